using Tarnel.Game.Modes.MatchEvents.Events.Entry;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Playtest;

/// <summary>What a returning player has done on a map.</summary>
public sealed record Passes(string MapID, int FindIt = 1, int Match = 0);

public static class ReturningPlayer
{
    /// <summary>
    /// Starts the game as a player who is past the guide, has these passes and has looked into today's event, and waits for
    /// the home screen.
    /// </summary>
    public static HeadlessGame LaunchWith(this HeadlessGame game, params Passes[] passes)
    {
        game.LaunchServicesOnly();
        new PlayerData
        {
            MainLevel = passes.Count(map => map.FindIt > 0),
            PlayerMapInfos = passes.ToDictionary(
                map => map.MapID, map => new PlayerMapInfo { mainPass = map.FindIt, matchPass = map.Match, isOpened = true }),
        }.Save();
        new LocalData { IsFirstEnterTheGame = false, HavePassedNoviceGuidance = true }.SaveData();
        NewEventsPopupWindowsData.Current.MarkOpened();

        Desktop.GameWiring.StartGame();
        game.Robot.WaitForHome();
        return game;
    }
}
