using LevelAndUI.Events;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

/// <summary>Tests of the daily event, played on the real content by a player who has passed the first map.</summary>
public abstract class EventTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected static int Coins => PlayerDataMgr.Instance.playerData.Coin;

    protected static int BestGrade => EventsLevelsDataMgr.Instance.GetTodayLevelsData().TheLargestStar;

    protected static Level_EventsVIew View => ViewMgr.Instance.GetView<Level_EventsVIew>()!;

    protected static int ClockSeconds => View.CurMinuteTime * 60 + View.CurSecondTime;

    /// <summary>Which of the chests in sight stand open.</summary>
    protected bool[] Chests => [.. Robot.Shown<EventsBox>().Select(box => box.IsOpen)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches to the home screen, with these remote settings of the event in place of their defaults.</summary>
    protected void Launch(object? settings = null, bool invites = false)
    {
        if (settings is not null)
            Game.Backend.SetRemoteValue("new_events_config", settings);
        Game.Backend.SetRemoteValue("new_events_popup_windows_is_open", invites);
        Game.Backend.SetRemoteValue("new_map_popup_windows_is_open", false);
        Game.LaunchWith(new Passes("township"));
        Robot.Wait(1);
    }

    protected void Relaunch(TimeSpan after = default)
    {
        Game.Relaunch(after).Robot.WaitForHome();
        Robot.Wait(1);
    }
}
