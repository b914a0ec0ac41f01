/*
 * Runs the card of the day's event. Init wires the buttons and the language listener, Refresh
 * writes the whole card, and OnUpdate renews the countdown about once a second until the day ends,
 * when it calls Refresh for the new day. The play button goes through TryOpenLevel, which opens
 * the level at once when the files are ready and otherwise hands OpenEventsLevel to a progress
 * view. The static members also serve the event's popup.
 */
using LevelAndUI.Events;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Content.Prompts;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

/// <summary>The card of today's event: its theme, the time that it has left, its chests, and the way in.</summary>
public sealed partial class EventsItem : Widget
{
    private const float waitTime = 1;

    private DateTimeOffset endTime;

    /// <summary>The theme whose downloads will let the pop-up queue try again.</summary>
    private EThemeType lastType;
    private float curTime;

    /// <summary>Today's event files, worked out anew on each call.</summary>
    public static EventsAsset? EventsAsset => ResourceSubstitutionManager.Instance.GetEventsAsset();

    public static EThemeType TodayTheme => ThemeTypeMgr.Instance.ThemeType.curDayType;

    /// <summary>
    /// A missing asset fails the pattern, so null gives false just as an empty map list does.
    /// </summary>
    public static bool IsReady() => EventsAsset is { EventsMapAssets.Count: > 0, IsAvailable: true };

    public static void OpenEventsLevel()
    {
        var maps = EventsAsset?.EventsMapAssets ?? [];
        // Records today's opening, after which the popup's IsReady turns the invitation down for
        // the rest of the day.
        NewEventsPopupWindowsData.Current.MarkOpened();
        new EventsLevelAndUI(TodayTheme, maps).OpenLevel(ViewMgr.Instance.CloseView<BackgroundView>);
    }

    public void Init()
    {
        tipBtn.Clicked += () => ViewMgr.Instance.ShowView<EventsTipView>();
        playBtn.Clicked += TryOpenLevel;
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);
    }

    /// <summary>Shows the event day as it stands now.</summary>
    public void Refresh()
    {
        RefreshBoxState();
        CacheCurDayMapAsset();
        _themeCard.Show(TodayTheme);
        WriteDescription();
        GetEndTime();
        WriteTimeLeft();
    }

    protected override void OnUpdate()
    {
        if ((curTime += GameTime.Delta) < waitTime)
            return;
        // The excess over a second is dropped, which does no harm to the countdown: its text comes
        // from the clock and not from counted ticks.
        curTime = 0;
        if (Panel.IsVisible)
            CountDown();
    }

    private static void TryOpenLevel()
    {
        // Binds the first map and the whole list in one step; with no asset or no maps the tap
        // does nothing.
        if (EventsAsset is not { EventsMapAssets: [var first, ..] maps })
            return;
        Analytics.SelectContent(ELevelType.Events, first.sceneID);
        if (IsReady())
            OpenEventsLevel();
        else
            new ShowProgressLevelEvents(maps, OpenEventsLevel).ShowView();
    }

    /// <summary>
    /// A largest star of 2 opens the chests of grades 1 and 2 and shuts the third; zero or less
    /// shuts all three.
    /// </summary>
    private void RefreshBoxState() => EventsBox.OpenUpTo(_boxes, EventsLevelsDataMgr.Instance.GetTodayLevelsData().TheLargestStar);

    private void CacheCurDayMapAsset()
    {
        // Refresh runs on each showing of the tab, so this keeps the callback from being set again
        // for the same theme.
        if (TodayTheme == lastType)
            return;
        EventsAsset?.SetAssetSaveCompleteAction(PopupWindowsMgr.Instance.TryShowView);
        lastType = TodayTheme;
    }

    private void OnChangeLanguage(EventChangeLanguage change) => WriteDescription();

    private void GetEndTime() => endTime = EventsLevelsDataMgr.DayEnd;

    private void WriteDescription()
    {
        var levels = GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_levels;
        copywriting.Text = ILUtil.Translate(ILConsts.EventsCopywriting).Replace("{0}", $"<color=#5f50ac><b>{levels}</b></color>");
    }

    private void CountDown()
    {
        // Refresh also fetches the next day's end, without which this branch would be taken on
        // each tick from then on.
        if (WallClock.UtcNow >= endTime)
            Refresh();
        else
            WriteTimeLeft();
    }

    // The day on which the clocks go back has 25 hours.
    private void WriteTimeLeft()
    {
        var left = endTime - WallClock.UtcNow;
        // The hours come from the total, so 24 and a half hours read 24:30:00, where the Hours
        // part alone would give 00.
        countDownText.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
