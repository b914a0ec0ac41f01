/*
 * Leads a new player through three steps over an open find-it level. ShowItemFindGuide starts a
 * routine that waits for the loading view to go, then PointAtFirstItem highlights the item. Each
 * step ends in a method that opens the next one: CloseItemFindGuide, then CloseCollectUIGuide, and
 * at last CloseScaleGuide, which marks the guide as passed. Along the way the guide sets switches
 * in GameTouchManager and ViewMgr that other code shares, so every change to its ending must still
 * put them back.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.Level.FindIt.Guide;

/// <summary>The first-run guide, shown over the first find-it level: find an item, look at the banner, zoom the map.</summary>
[View("Views/NewUserGuideView")]
public sealed partial class NewUserGuideView : ViewBase
{
    private const string _itemGuideID = "cupcake1";
    private const float BeatSeconds = 0.4f;

    /// <summary>The player gets to see the first item fly into the banner.</summary>
    private const float FlightSeconds = 0.9f;

    private TipShaderController _tipItemFindGuide = null!;
    private Element _rectItemFindGuideArrow = null!;
    private Element _hand = null!;
    private Element _transCollectUIGuide = null!;
    private Button _btnCollectUIGuide = null!;
    private Element _rectCollectUIGuideArrow = null!;
    private Element _transScaleGuide = null!;
    private Picture _imgHand = null!;
    private Sprite _spriteHandSuo = null!;

    public override string ClassName => "";

    public override string ViewName => "";

    public override EViewLayer ViewLayer => EViewLayer.LevelLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    public override bool DontDestroy => false;

    /// <summary>
    /// The guide needs an open LevelView, which is also the view that starts it.
    /// </summary>
    private static LevelView Level => ViewMgr.Instance.GetView<LevelView>()!;

    public static void ArrowMoveUp(Element arrow) => Bob(arrow, 50);

    public static void ArrowMoveDown(Element arrow) => Bob(arrow, -50);

    /// <summary>Starts the guide.</summary>
    public void ShowItemFindGuide()
    {
        Analytics.NoviceGuidance_tutorial_begin();
        // Stays set through all the steps, until shortly after CloseScaleGuide.
        GameTouchManager.Instance.HaveUIMask = true;
        StartRoutine(BeginOnceTheMapShows());
    }

    public override void Back()
    {
    }

    protected override void OnShow(object?[] datas) => ViewMgr.disableBack = true;

    protected override void OnClose()
    {
        ViewMgr.disableBack = false;
        // HandShrikExpand loops without an end of its own, so it runs until it is stopped here.
        StopAllRoutines();
    }

    /// <summary>
    /// The rise counts from where the arrow stands: from 215 with a rise of 50 it swings between
    /// 215 and 265, taking 0.4 seconds each way.
    /// </summary>
    private static void Bob(Element arrow, float rise) =>
        arrow.SlideYTo(arrow.AnchoredPosition.Y + rise, BeatSeconds).WithLoops(Tween.Forever, LoopMode.BackAndForth);

    /// <summary>Fades a step in. It takes no press until it shows, so that a double click cannot skip it.</summary>
    private static void Reveal(Element step, float delay = 0)
    {
        (step.Active, step.Opacity, step.Interactable) = (true, 0, false);
        // With the banner step's delay of 0.9 seconds, a press counts only after 0.9 + 0.25 = 1.15
        // seconds.
        step.FadeTo(1, 0.25f).WithDelay(delay).OnComplete(() => step.Interactable = true);
    }

    private IEnumerator BeginOnceTheMapShows()
    {
        yield return Wait.Until(() => !ViewMgr.Instance.IsViewShow<LoadingView>());
        yield return YieldCommon.wait0_5S;
        PointAtFirstItem();
    }

    private void PointAtFirstItem()
    {
        var map = Level.LevelAndUiBase.MapLevel;
        if (map.GetFirstItem(_itemGuideID) is not { } item)
        {
            // With no such item on the map there is nothing to press, so the guide goes straight
            // to the banner.
            ShowCollectUIGuide();
            return;
        }

        // Beckon goes along as a callback, and the action that comes back is kept for the press on
        // the hole.
        var findItem = map.MoveToFirstItem(_itemGuideID, Beckon);
        _tipItemFindGuide.ShowNoviceGuidanceHighLight(item, pressed: () =>
        {
            Analytics.NoviceGuidance_tutorial_1_next_clk();
            findItem?.Invoke();
            CloseItemFindGuide();
        });
        // Comes after the highlight, which has already enabled the hole's button. Reveal holds
        // back the whole panel until it has faded in.
        Reveal(_tipItemFindGuide.Panel);
    }

    private void Beckon()
    {
        ArrowMoveUp(_rectItemFindGuideArrow);
        HandScale();
    }

    private void HandScale()
    {
        // Width and height start apart and meet at 1.1, so the hand changes its shape as well as
        // its size.
        _hand.LocalScale = new Vector2(0.7f, 0.8f);
        _hand.ScaleTo(1.1f, BeatSeconds).WithLoops(Tween.Forever, LoopMode.BackAndForth);
    }

    private void CloseItemFindGuide()
    {
        // CloseTip also drops the press handler, so this step cannot be ended twice.
        _tipItemFindGuide.CloseTip();
        _rectItemFindGuideArrow.KillTweens();
        ShowCollectUIGuide();
    }

    private void ShowCollectUIGuide()
    {
        Analytics.NoviceGuidance_tutorial_2_imp();
        // Binds the button that fills the screen. The one inside the advice was bound in Build.
        _btnCollectUIGuide.Clicked += CloseCollectUIGuide;
        // The banner's top is read only now, when the step opens, and the shade is cut to end
        // there.
        _aboveBanner.FillHeight(top: 0, bottom: Level.BannerTop);
        Reveal(_transCollectUIGuide, delay: FlightSeconds);
        ArrowMoveUp(_rectCollectUIGuideArrow);
    }

    private void CloseCollectUIGuide()
    {
        _transCollectUIGuide.Active = false;
        Analytics.NoviceGuidance_tutorial_2_next_clk();
        ShowScaleGuide();
    }

    /// <summary>Asks for a zoom, and lets every touch through to the map. After two seconds any touch will do.</summary>
    private void ShowScaleGuide()
    {
        Analytics.NoviceGuidance_tutorial_3_imp();
        Level.SetViewClickable(false);
        SetViewClickable(false);
        Reveal(_transScaleGuide);
        StartRoutine(HandShrikExpand());
        // Listening begins before the events are switched on, so the first one is not missed.
        EventMgr.Instance.AddListener<EventTouchScale>(OnTouchScaleEventRaise);
        GameTouchManager.IsScaleOPRaiseEvent = true;
        this.StartDelayed(YieldCommon.wait2S, () => GameTouchManager.IsTouchScaleOPRaiseEvent = true);
    }

    private IEnumerator HandShrikExpand()
    {
        while (true)
        {
            yield return YieldCommon.wait0_5S;
            // A null override shows the picture's own sprite, the open hand, so the two hands take
            // turns.
            _imgHand.OverrideSprite = _imgHand.OverrideSprite is null ? _spriteHandSuo : null;
        }
    }

    private void OnTouchScaleEventRaise(EventTouchScale e)
    {
        // One event is enough to end the guide. The two flags are static and would outlive the
        // view, so they are cleared as well.
        EventMgr.Instance.RemoveListener<EventTouchScale>(OnTouchScaleEventRaise);
        GameTouchManager.IsScaleOPRaiseEvent = false;
        GameTouchManager.IsTouchScaleOPRaiseEvent = false;
        CloseScaleGuide();
    }

    private void CloseScaleGuide()
    {
        Level.SetViewClickable(true);
        _transScaleGuide.Active = false;
        // Until this is set, LevelView ignores its close and store buttons and starts the guide
        // when it shows a map that is not cleared.
        GameGlobalData.LocalData.HavePassedNoviceGuidance = true;
        Analytics.NoviceGuidance_tutorial_3_next_clk();
        Analytics.NoviceGuidance_tutorial_complete();
        // Waits on CoroutineUtil and not on this view, whose own routines stop in OnClose.
        CoroutineUtil.Instance.StartDelayed(0.1f, () => GameTouchManager.Instance.HaveUIMask = false);
        CloseSelf();
    }
}
