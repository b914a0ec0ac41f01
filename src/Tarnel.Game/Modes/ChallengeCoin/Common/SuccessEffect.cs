using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Level.Hud.Feedback;

namespace Tarnel.Game.Modes.ChallengeCoin.Common;

/// <summary>The picture of a find in a timed level: it grows where the find was, flies to the counter, and is gone.</summary>
public sealed class SuccessEffect : Widget
{
    private const float GrowSeconds = 0.25f;

    private readonly ClickedSuccess _image = new();

    /// <summary>Both points are in the interface's world.</summary>
    public void ShowEffect(Sprite? sprite, Vector2 start, Vector2 end, Action? endAction = null)
    {
        _image.ShowSuccessScale(sprite, start, Arrive);
        Tweens.After(GrowSeconds, () => _image.ShowSuccessBezier(() => end)).For(this);

        void Arrive()
        {
            MusicManager.Instance.PlayEffectMusic(ESoundType.TreasureCollect);
            endAction?.Invoke();
            Owner.Destroy();
        }
    }

    protected override Element Build() => new Element(_image).Fill();
}
