using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.ModeSheet;

/// <summary>Slides a sheet up and down over its backdrop, by itself or under a finger.</summary>
public sealed class MainHalfPageAnimation
{
    private const float Seconds = 0.35f;

    /// <summary>A sheet that is let go while more than this share of it is up springs back.</summary>
    private const float SpringBackShare = 0.8f;

    private readonly Element _panel;
    private readonly Element _backdrop;
    private readonly Action _closed;
    private readonly float upPos;
    private bool isShowAnimation;

    /// <summary>From the finger to the panel; none unless a drag holds the panel.</summary>
    private float? offset;

    public MainHalfPageAnimation(Popup sheet, Action closed)
    {
        (_panel, _backdrop, _closed) = (sheet.Body, sheet.Backdrop, closed);
        upPos = PanelY;
        _panel.DragBegan += StartMove;
        _panel.Dragged += Move;
        _panel.DragEnded += EndMove;
    }

    private float PanelY
    {
        get => _panel.AnchoredPosition.Y;
        set => _panel.AnchoredPosition = _panel.AnchoredPosition with { Y = value };
    }

    private float DownPos => upPos - _panel.Height;

    private float ShareUp => (PanelY - DownPos) / (upPos - DownPos);

    public void RiseFromBelow()
    {
        (PanelY, _backdrop.Opacity) = (DownPos, 0);
        ShowAnimation();
    }

    public void CloseAnimation() => Slide(DownPos, dimming: 0).OnComplete(_closed);

    private void ShowAnimation() => Slide(upPos, dimming: 1);

    private Tween Slide(float y, float dimming)
    {
        (isShowAnimation, offset) = (true, null);
        _panel.KillTweens();
        _backdrop.KillTweens();
        _backdrop.FadeTo(dimming, Seconds);
        return _panel.SlideYTo(y, Seconds).OnComplete(() => isShowAnimation = false);
    }

    private void StartMove(Pointer pointer) => offset = isShowAnimation ? null : PanelY - pointer.Position.Y;

    private void Move(Pointer pointer)
    {
        if (pointer.Position.Y + offset is not { } target || target > upPos || target < DownPos)
            return;

        _backdrop.Opacity = ShareUp;
        PanelY = target;
    }

    private void EndMove(Pointer pointer)
    {
        if (offset is null)
            return;

        if (ShareUp > SpringBackShare)
            ShowAnimation();
        else
            CloseAnimation();
    }
}
