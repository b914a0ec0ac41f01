/*
 * Plays one headless game along a fixed route: the guide, the find-it maps in the order of the
 * configuration, a match and a coin level on each map, the challenges, and then the events day by
 * day. The steps compare the player's record with what the level should have added, and Done looks
 * through the log before it reports a step. Relaunches in between prove that progress outlives the
 * process. The first check that fails throws through Require and ends the journey, so later steps
 * can build on the earlier ones.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.Hosting;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Playtest;

/// <summary>A new player's way through the whole game, by touches alone, with relaunches between the levels.</summary>
/// <param name="tell">Hears of each step once it is done.</param>
public sealed class Journey(Action<string> tell) : IDisposable
{
    /// <summary>
    /// PassFindIt breaks off here, so that the relaunch has a half-finished map to bring back.
    /// </summary>
    private const int FindsBeforeRelaunch = 60;

    private static readonly ChallengeType[] Kinds = [.. Enum.GetValues<ChallengeType>().Where(kind => kind != ChallengeType.None)];
    /// <summary>
    /// Serves both as the number of themes to meet and as the length of one cycle in PlayThemes.
    /// </summary>
    private static readonly int ThemeCount = Enum.GetValues<EThemeType>().Count(theme => theme != EThemeType.none);

    private readonly HeadlessGame _game = new();

    /// <summary>Cuts the way down to one level of each mode.</summary>
    public bool IsShort { get; init; }

    private static PlayerData Player => PlayerDataMgr.Instance.playerData;

    private Robot Robot => _game.Robot;

    /// <exception cref="RobotException">A step could not be made, did not count, or left an error in the log.</exception>
    public void Travel()
    {
        _game.Launch().Robot.FollowGuide();
        var maps = Some(MapStage.Config.level_datas.Select(level => level.map_id));
        // The find-it maps are played in one go, since each ends in the next. A match or coin
        // level in between would break that chain.
        maps.ForEach(PassFindIt);
        foreach (var mapID in maps)
        {
            PassMatch(mapID);
            PlayCoins(mapID);
        }

        Some(Kinds).ForEach(WinChallenges);
        PlayThemes(IsShort ? 1 : ThemeCount);
        // The totals below are then read from records that have been saved and loaded again.
        Relaunch();
        Require(Player.MainLevel == maps.Count, $"The main level is {Player.MainLevel} after {maps.Count} maps.");
        Done($"{Player.PlayedLevelCount} levels played, {Player.Coin} coins earned");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A short journey keeps only the first entry, and the checks follow, as they compare with the
    /// count of this list.
    /// </summary>
    private List<T> Some<T>(IEnumerable<T> all) => [.. IsShort ? all.Take(1) : all];

    /// <summary>Starts in the map, where the guide or the last success view has left the player, and ends in the next.</summary>
    private void PassFindIt(string mapID)
    {
        Robot.WaitForLevel();
        Require(Robot.FindItMap.MapID == mapID, $"The way leads to {Robot.FindItMap.MapID} instead of {mapID}.");
        Robot.FindUntil(FindsBeforeRelaunch);
        Relaunch();
        Robot.OpenMap(mapID);
        Require(Robot.FoundCount == FindsBeforeRelaunch, $"{Robot.FoundCount} of {FindsBeforeRelaunch} finds are left.");

        // The goal is the map's whole count, so the finds from before the relaunch count towards
        // it.
        Robot.FindUntil(Robot.FindItMap.CurrentLeveUserData.allItemCount);
        Robot.CompleteMap();
        // Exactly one, so that a pass counted twice fails as well as one that is lost.
        Require(Player.GetMapPassCount(ELevelType.Find_It, mapID) == 1, $"The pass of {mapID} was not counted once.");
        Done($"find-it {mapID}");
    }

    private void PassMatch(string mapID)
    {
        Relaunch();
        Robot.PlayMatchLevel(mapID);
        Require(Player.GetMapPassCount(ELevelType.Match, mapID) == 1, $"The match pass of {mapID} was not counted once.");
        Done($"match {mapID}");
    }

    private void PlayCoins(string mapID)
    {
        Robot.GoHome();
        // Read only once the player is home, so that the difference holds nothing but the coin
        // level's pay.
        var before = Player.Coin;
        var worth = Robot.PlayCoinLevel(mapID);
        Require(Player.Coin == before + worth, $"A level worth {worth} coins paid {Player.Coin - before}.");
        Done($"coin {mapID}: {worth} coins");
    }

    private void WinChallenges(ChallengeType kind)
    {
        var levels = IsShort ? 1 : ChallengeFragmentView.LevelsOf(kind)!.Length;
        for (var number = 1; number <= levels; number++)
        {
            // Checked before each level, as a level cannot be opened without its energy. An hour
            // away lets it refill.
            if (EnergySystem.Instance.EnergyCount < EnergySystem.openLevelUseEnergyCount)
                Relaunch(TimeSpan.FromHours(1));

            Robot.PlayChallenge(kind, number);
            var passed = NativeDataManager.GetNativeData<ChallengeGameProgress>().GetChallengeTypeProgress(kind);
            // The levels are won in rising order, so the progress must equal the number just
            // played: 3 after level 3.
            Require(passed == number, $"{passed} levels of {kind} count as passed after level {number}.");
            Done($"challenge {kind} {number}");
        }
    }

    /// <summary>A theme may have had its day before the first run, so it can take up to two cycles to meet them all.</summary>
    private void PlayThemes(int count)
    {
        HashSet<EThemeType> played = [];
        for (var day = 0; played.Count < count; day++)
        {
            // With 4 themes, up to 8 days may pass before the search is given up.
            Require(day < 2 * ThemeCount, $"Only {string.Join(", ", played)} came in {day} days.");
            Relaunch(TimeSpan.FromDays(1));
            // Add returns false for a theme met before, and that day goes by without a run.
            if (played.Add(ThemeTypeMgr.Instance.ThemeType.curDayType))
                PlayEvent();
        }
    }

    private void PlayEvent()
    {
        var before = Player.Coin;
        Robot.PlayEvent();
        // Only a gain is asked for, not a sum. Each run falls on a new day, because PlayThemes
        // moves the clock before it.
        Require(Player.Coin > before, "The day's first run paid nothing.");
        Done($"event {ThemeTypeMgr.Instance.ThemeType.curDayType}: {Player.Coin - before} coins");
    }

    private void Relaunch(TimeSpan after = default)
    {
        // Taken before the relaunch, after which the game has another host and Player reads the
        // newly loaded record.
        var (host, coins, played) = (_game.Host, Player.Coin, Player.PlayedLevelCount);
        _game.Relaunch(after).Robot.GoHome();
        // This is the log of the launch that has ended, with what it wrote while closing. The new
        // one is read at the next Done or Relaunch.
        RequireCleanLog(host);
        Require((Player.Coin, Player.PlayedLevelCount) == (coins, played), "The relaunch changed the coins or the level count.");
    }

    private void Done(string step)
    {
        // Comes before the report, so that a step with errors in its log is never told as done.
        RequireCleanLog(_game.Host);
        tell(step);
    }

    private void RequireCleanLog(HeadlessHost host)
    {
        var errors = ErrorLines.UnexpectedIn(host.Log).ToList();
        Require(errors.Count == 0, string.Join('\n', errors.Prepend("The log has errors:")));
    }

    private void Require(bool condition, string fault)
    {
        if (!condition)
            throw Robot.Failure(fault);
    }
}
