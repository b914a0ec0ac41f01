using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;

namespace Tarnel.Game.Modes;

/// <summary>A page that explains a mode in three pictures, which come into view one after another. A tap closes it.</summary>
public abstract class RulesPageView : ViewBase
{
    private const float waitTime = 0.3f;

    protected Element image1 = null!, image2 = null!, image3 = null!, arrow1 = null!, arrow2 = null!;
    protected Element textTitle = null!, textBottom = null!, excitationText = null!;
    protected Label text1 = null!, text2 = null!, text3 = null!;
    protected Button button = null!;

    private Tween? _entrance;

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    /// <summary>What grows while the closing words fade in.</summary>
    protected virtual Element Excitation => excitationText;

    /// <summary>In each step something grows, and perhaps a text fades in beside it.</summary>
    private (Element Grows, Element? Fades)[] Steps =>
    [
        (textTitle, null), (image1, text1), (arrow1, null), (image2, text2), (arrow2, null), (image3, text3),
        (Excitation, excitationText), (textBottom, null),
    ];

    protected override void OnInitView() => button.Clicked += () =>
    {
        CloseSelf();
        MusicManager.Instance.PlayEffectMusic(ESoundType.ButtonClick);
    };

    protected override void OnShow(object?[] datas)
    {
        var entrance = Tweens.Sequence();
        foreach (var (grows, fades) in Steps)
        {
            entrance.Then(grows.Scaled(0).ScaleTo(1, waitTime));
            if (fades is not null)
                entrance.With(fades.Faded(0).FadeTo(1, waitTime));
        }

        _entrance = entrance.For(this);
    }

    protected override void OnClose() => _entrance?.Kill();
}
