/*
 * Shows one text on a panel that slides upwards, and closes itself when its own counter runs out.
 * The view is reused, so each show first resets the counter, the position and the text.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Foundation.Views.Common;

/// <summary>The toast: a line that slides up and goes by itself. Its data: the text.</summary>
[View("Views/TipView", IsPreCache = true)]
public sealed partial class TipView : InstantTipLayerView
{
    private const float _counterTime = 1.5f;
    private const float Rise = 200;
    private const float RiseSeconds = 0.5f;

    private float _counter;

    public override string ClassName => "";

    public override string ViewName => "";

    public override void Back()
    {
    }

    protected override void OnShow(object?[] datas)
    {
        _counter = 0;
        _rectPanel.AnchoredPosition = Vector2.Zero;
        _txtContent.Text = datas.FirstOrDefault() as string ?? "";
        DoMove();
    }

    protected override void OnUpdate()
    {
        // Time counts only while the view is active. The slide takes 0.5 of the 1.5 seconds, which
        // leaves the text at rest for about one second.
        if (IsActived && (_counter += GameTime.Delta) > _counterTime)
            CloseSelf();
    }

    private void DoMove()
    {
        _rectPanel.KillTweens();
        _rectPanel.SlideYTo(Rise, RiseSeconds).WithEase(Ease.InSine);
    }
}
