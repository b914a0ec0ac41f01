/*
 * Floats a plate with a find's picture, name and count, then takes it away again. ShowLabel fills
 * the plate, brings it onto the screen and starts a drift and fade-in, during which isShowing is
 * true. When the fade ends, a delayed call is started. That call and the touch event both go
 * through HideIfResting, which leaves a label alone while it is still appearing.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Feedback;

/// <summary>The label that floats over a find, with the kind's picture, name and count.</summary>
public sealed class ClickedSuccessLabel : Widget
{
    /// <summary>How far above a find the label appears, in the interface's world units.</summary>
    public static readonly Vector2 Lift = new(0, 1.2f);

    private const float DriftSeconds = 0.4f;
    private static readonly Vector2 Drift = new(0, -0.5f);

    private Picture _itemImage = null!;
    private Label _progress = null!;
    private Label _itemName = null!;
    private Element _checkImage = null!;
    private bool isShowing;

    public void ShowLabel(Sprite? image, Vector2 pos, int allcount, int passcount, string name)
    {
        _itemImage.Sprite = image;
        if (image is null)
        {
            Log.Error("空的");
            return;
        }

        // With no active map, or no label name for the kind, the name is left empty.
        _itemName.Text = LevelManager.ActiveMap?.GetLabelName(name) ?? "";
        IsShowCompleteImage(passcount, allcount);
        Panel.Position = pos;
        // The plate is placed first because WayOntoScreen measures its present rectangle. The
        // drift starts from the corrected place, so the label comes to rest 0.5 units below it.
        Panel.Position += Panel.WayOntoScreen();
        ShowLabelMove();
    }

    public void Reset()
    {
        // A killed fade does not reach its callback, so isShowing has to be cleared here by hand.
        Panel.KillTweens();
        (Panel.Opacity, isShowing) = (0, false);
    }

    /// <summary>From now on a touch on the map hides the label, once it has come to rest.</summary>
    public void AddListener() => EventMgr.Instance.AddListener<ResetSuccessLabelEvent>(ResetPos);

    public void RemoveListener() => EventMgr.Instance.RemoveListener<ResetSuccessLabelEvent>(ResetPos);

    protected override Element Build() => Kit.Plate(Kit.Row(16,
        new Picture().Sized(76).As(out _itemImage),
        Kit.Label(style: Theme.Strong).OneLine().AtMostWide(520).As(out _itemName),
        Kit.Label(style: Theme.Strong with { Color = Theme.Good }).OneLine().As(out _progress),
        Kit.Tick(60).As(out _checkImage))).Padded(new Edges(24, 14, 30, 20)).Faded(0).Untouchable();

    /// <summary>
    /// Takes the found count first, the reverse of ShowLabel; both are ints, so a swap would
    /// compile. With 3 of 5 it shows "3/5", with 5 of 5 only the tick.
    /// </summary>
    private void IsShowCompleteImage(int passcount, int allcount)
    {
        _progress.Text = $"{passcount}/{allcount}";
        (_progress.Active, _checkImage.Active) = (passcount < allcount, passcount >= allcount);
    }

    private void ShowLabelMove()
    {
        Panel.KillTweens();
        isShowing = true;
        Panel.MoveTo(Panel.Position + Drift, DriftSeconds);
        Panel.FadeTo(1, DriftSeconds).OnComplete(() =>
        {
            isShowing = false;
            WaitReset();
        });
    }

    private void WaitReset() => CoroutineTools.Instance.StartDelayed(YieldCommon.wait2S, HideIfResting);

    private void ResetPos(ResetSuccessLabelEvent touched) => HideIfResting();

    private void HideIfResting()
    {
        // The delayed call can outlive the widget, hence IsAlive comes first.
        if (IsAlive && !isShowing && Panel.Opacity > 0)
            Reset();
    }
}
