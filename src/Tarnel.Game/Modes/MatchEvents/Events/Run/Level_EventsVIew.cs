/*
 * Keeps the clock of a run, turns it into stars, and refreshes the display for each sub-level.
 * OnShow sets everything up from MapLevel, both on opening and through ShowNextSubLevel, and
 * OnUpdate then counts seconds while nothing holds the clock. MapLevelEvents hands these minutes
 * and seconds to the result view, while the durations it reports to analytics come from
 * LevelStatisticsData.mapTime.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Shop;
using Tarnel.Game.Theming;

namespace LevelAndUI.Events;

/// <summary>The display over a whole run of the daily event: its clock, the stars still in reach, and the item banner.</summary>
[View("Views/Level_EventsView")]
public sealed partial class Level_EventsVIew : BannerLevelView<MapLevelEvents, Level_EventsVIew, EventsLevelAndUI>
{
    private const float maxTime = 1;

    /// <summary>
    /// Seconds gathered towards the next tick of the clock; OnUpdate empties it once it reaches
    /// maxTime.
    /// </summary>
    private float curTime;

    public int CurMinuteTime { get; private set; }

    public int CurSecondTime { get; private set; }

    /// <summary>The clock is held while the next sub-level loads.</summary>
    public bool IsPause { get; set; }

    protected override IEnumerable<BannerKind> Kinds => MapLevel.AllShowTreDic.Select(kind => new BannerKind(
        kind.Key, MapLevel.GetThumbnailSprite(kind.Key), MapLevel.FindItemAndCount.GetValueOrDefault(kind.Key), kind.Value));

    protected override (int Found, int Total) Progress => (MapLevel.CurFindCount, MapLevel.AllShowTreasureCount);

    /// <summary>Takes up the sub-level that has just loaded. The clock runs on from where it stood.</summary>
    public void ShowNextSubLevel()
    {
        RefreshDataAtNext();
        OnShow([]);
    }

    public void ResetTime() => (CurMinuteTime, CurSecondTime, curTime) = (0, 0, 0);

    protected override void OnInitView()
    {
        base.OnInitView();
        Banner.CompletesInSight = true;
        Dock.SlideSeconds = 0.4f;
        Dock.Compact.InitItem(true);
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        InstanceItems();
        SetProgress();
        _lives.ResetStar();
        // Later sub-levels keep the time so far, since the grade is for the whole run. This comes
        // before the text and stars are refreshed, because both read the clock.
        if (MapLevel.CurLevelIndex == 0)
            ResetTime();
        (IsTiming, IsPause) = (true, false);
        RefreshTimeText();
        SetStar();
    }

    protected override void OnClose()
    {
        base.OnClose();
        IsTiming = false;
    }

    protected override void WriteTexts() =>
        _mapName.Text = $"{ILUtil.Translate(ILConsts.EventsTitle)} - {MapLevel.CurLevelIndex + 1}";

    protected override void OnUpdate()
    {
        // The time is added in the last operand below, so nothing gathers while the clock is
        // stopped or held.
        var isHeld = IsPause || LevelManager.IsOfferingPlans || ViewMgr.Instance.IsViewShow<LevelExitView>();
        if (!IsTiming || isHeld || (curTime += GameTime.Delta) < maxTime)
            return;
        curTime = 0;
        if (++CurSecondTime == 60)
        {
            (CurMinuteTime, CurSecondTime) = (CurMinuteTime + 1, 0);
            // The grade depends on whole minutes alone: 2:59 turning into 3:00 needs a new one,
            // 3:00 turning into 3:01 does not.
            SetStar();
        }

        RefreshTimeText();
    }

    /// <summary>
    /// LevelExitView takes these values only as a float, a string and an int, in this order.
    /// </summary>
    protected override void CloseBtnClick() =>
        ViewMgr.Instance.ShowView<LevelExitView>(MapLevel.LastLevelPassTime, MapLevel.SceneId, MapLevel.CurLevelIndex + 1);

    protected override void OneClickSearch() => MapLevel.GetHintTransform()?.GetInTree<InteractionItem>()?.ShowEffect();

    protected override void Pause()
    {
        base.Pause();
        LevelManager.Instance.PauseTiming();
    }

    protected override void Resume()
    {
        base.Resume();
        LevelManager.Instance.ContinueTiming();
    }

    private void RefreshTimeText()
    {
        timingText.Text = EventsGrade.TimeText(CurMinuteTime, CurSecondTime);
        Dock.Compact.UpdateTime(timingText.Text);
    }

    private void SetStar() => EventsGrade.Light(_stars, EventsGrade.Of(CurMinuteTime));

    /// <summary>
    /// Circles are reused between sub-levels, and those beyond LevelCount are hidden. With five
    /// levels and index 2, circles 0 and 1 are done, 2 is current, 3 and 4 lie ahead, and only
    /// circle 4 has no line after it.
    /// </summary>
    private void SetProgress()
    {
        while (allEventsProgress.Count < MapLevel.LevelCount)
            allEventsProgress.Add(Create<EventsProgressCircle>(progressParent));
        foreach (var (index, circle) in allEventsProgress.Index())
        {
            circle.Panel.Active = index < MapLevel.LevelCount;
            circle.SetIsShowLine(index < MapLevel.LevelCount - 1);
            circle.SetCircleImage(Kit.Sprite(
                index < MapLevel.CurLevelIndex ? "step-done" : index == MapLevel.CurLevelIndex ? "step-current" : "step-ahead"));
        }
    }
}
