using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Run;

/// <summary>The stars that a run's time earns, and how both are shown.</summary>
public static class EventsGrade
{
    public const int Best = 3;

    public static int Of(int minutes)
    {
        var settings = GameConfig.GetConfig<EventsRemoteConfig>();
        return minutes >= settings.events_two_chest_rewards ? 1 : minutes < settings.events_highest_reward ? Best : 2;
    }

    public static string TimeText(int minutes, int seconds) => $"{minutes:00}:{seconds:00}";

    /// <summary>Turns the first stars golden and the others grey.</summary>
    public static void Light(Picture[] stars, int grade)
    {
        foreach (var (index, star) in stars.Index())
            star.Sprite = Kit.Sprite(index < grade ? "star" : "star-empty");
    }
}
