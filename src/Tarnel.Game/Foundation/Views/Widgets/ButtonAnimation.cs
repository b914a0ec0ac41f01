using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;

namespace VexoFramework;

/// <summary>Makes a button click and sink under the finger.</summary>
public sealed class ButtonAnimation : Component
{
    private const float PressedScale = 0.85f;
    private const float Volume = 0.6f;

    private SceneObject _scaled = null!;
    private Vector2 scaleOriginal;
    private Tween? _motion;

    /// <summary>The sound of a press; <see cref="ESoundType.None"/> stands for the usual click.</summary>
    public ESoundType ESoundType { get; set; }

    public bool PlayeSound { get; set; } = true;

    public bool ifPlayAnimation { get; set; } = true;

    /// <summary>The button; the component's own object unless set before its creation.</summary>
    public Control? MyButton { get; set; }

    /// <summary>What is scaled; the component's own object unless set before its creation.</summary>
    public SceneObject? animationTransform { get; set; }

    protected override void OnCreate()
    {
        _scaled = animationTransform ?? Owner;
        scaleOriginal = _scaled.LocalScale;
        Owner.Get<Animator>()?.Enabled = false;
        if ((MyButton ??= Owner as Control) is not { } button)
            return;

        (_scaled as Element)?.ScalesAboutMiddle = true;
        button.DisabledTint = Color.White;
        button.PointerDown += _ => OnPointerDown();
        button.PointerUp += _ => OnPointerUp();
    }

    private void OnPointerDown()
    {
        if (!ifPlayAnimation)
            return;

        PlayEffectMusic();
        ScaleTo(scaleOriginal * PressedScale, 0.15f).WithEase(Ease.InOutCubic);
    }

    private void OnPointerUp()
    {
        if (ifPlayAnimation)
            ScaleTo(scaleOriginal, 0.25f);
    }

    private Tween ScaleTo(Vector2 scale, float seconds)
    {
        _motion?.Kill();
        return _motion = _scaled.ScaleTo(scale, seconds).Unscaled();
    }

    private void PlayEffectMusic()
    {
        if (PlayeSound)
            MusicManager.Instance.PlayEffectMusic(ESoundType is ESoundType.None ? ESoundType.ButtonClick : ESoundType, false, Volume);
    }
}
