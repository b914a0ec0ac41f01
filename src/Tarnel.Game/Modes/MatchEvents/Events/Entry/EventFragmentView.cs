using Tarnel.Engine.Run;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Debug;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

/// <summary>The home screen's tab of the daily event: its card, or what to do to unlock it.</summary>
public sealed partial class EventFragmentView : ViewFragment
{
    private static readonly RunLocal<EventFragmentView?> current = new();

    /// <summary>The tab, once the home screen has been set up.</summary>
    public static EventFragmentView? instance => current.Value;

    public EventsItem eventsItem { get; } = new();

    public override string ClassName => "EventsView";

    public override string ScreenName => "events";

    private static int UnlockLevel => GameConfig.GetConfig<EventsRemoteConfig>().number_of_levels_required_to_unlock_the_events;

    public override void OnInitView(ViewBase viewBase)
    {
        base.OnInitView(viewBase);
        current.Value = this;
        eventsItem.Init();
        Show();

        // Progress brought back, or granted by a tester, may unlock the event while the tab is in sight.
        EventMgr.Instance.AddListener<EventRestoreProgress>(_ => Refresh());
    }

    public override void OnShow()
    {
        base.OnShow();
        Show();
    }

    /// <summary>Brings the tab up to date, which unlocks the event when that is due, and takes its red dot away.</summary>
    public void Show()
    {
        SimpleRedData.IsShowEventRed = false;
        (_parentView as BackgroundView)?.SetEventRedPointActive(false);
        Refresh();
    }

    /// <summary>Shows the card, or what to do to unlock it, after unlocking the event when that is due.</summary>
    private void Refresh()
    {
        InitData();
        var isUnlocked = GameGlobalData.LocalData.IsUnlockedEvents;
        (eventsItem.Panel.Active, notUnlockedObj.Active) = (isUnlocked, !isUnlocked);
        if (isUnlocked)
            eventsItem.Refresh();
        else
            notUnlockCopywriting.Text = ILUtil.Translate("events_not_unlock_copywriting").Replace("{map id}", MapToPass());
    }

    private static void InitData()
    {
        if (!GameGlobalData.LocalData.IsUnlockedEvents && PlayerDataMgr.Instance.playerData.MainLevel >= UnlockLevel)
            GameGlobalData.LocalData.IsUnlockedEvents = true;
    }

    private static string? MapToPass() => GameGlobalData.Instance.GetViewMapID(ELevelType.Find_It, UnlockLevel - 1) is { } map
        ? AllConfigManager.mainOneTypesLevelConfig?.GetLevelNameText(map)
        : null;
}
