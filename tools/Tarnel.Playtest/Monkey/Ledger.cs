/*
 * Recounts passes, finds, challenges and finished levels from the events, and sets them against
 * the game's own records. Open comes first, then Enter takes the events in the order they were
 * sent, and Audit may run whenever no claim is open. Enter books level starts, finds and level
 * ends here and hands the rest to EnterTrade. The running level links the three, as finds and ends
 * are checked against it. A breach does not throw but joins a list of faults, which Audit returns.
 */
using LevelAndUI;
using Tarnel.Engine.Hosting;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Playtest;

/// <summary>
/// A second set of books, kept from the analytics events alone: what the player must own and have achieved by now.
/// This file holds the progress; the other holds the coins and props, and what each payment needs to have been earned.
/// </summary>
public sealed partial class Ledger(ManualClock clock)
{
    /// <summary>
    /// The modes as the events name them. Challenges have no constant, and are known by the prefix
    /// "challenges_" before their kind.
    /// </summary>
    private const string FindIt = "main", Match = "match", Bonus = "bonus", Events = "daily_events";

    /// <summary>
    /// Never emptied, so a difference that lasts is listed again by each Audit.
    /// </summary>
    private readonly List<string> _faults = [];
    private readonly Dictionary<(string Mode, string MapID), int> _passes = [];
    /// <summary>
    /// Finds since the last pass of that mode and map, as a win sets them back to 0.
    /// </summary>
    private readonly Dictionary<(string Mode, string MapID), int> _finds = [];
    /// <summary>
    /// The highest level won of each kind, not the number of wins.
    /// </summary>
    private readonly Dictionary<ChallengeType, int> _challenges = [];
    /// <summary>
    /// The mode of the level now being played, or null between levels.
    /// </summary>
    private string? _runningLevel;
    private int _levelsFinished;

    /// <summary>
    /// Counts the finds of every mode, also those that feed no chest and no record.
    /// </summary>
    public int AllFinds { get; private set; }

    private static PlayerData Player => PlayerDataMgr.Instance.playerData;

    /// <summary>Takes the opening balances from the player's record.</summary>
    public void Open()
    {
        // Only passes are taken over. Finds and challenges start at nothing, so the record must
        // hold no challenge won before.
        foreach (var (mapID, map) in Player.PlayerMapInfos)
            (_passes[(FindIt, mapID)], _passes[(Match, mapID)]) = (map.mainPass, map.matchPass);

        TakeOverBackup();
    }

    /// <summary>A restored backup sets the balances, however old they are. It must not cost a pass.</summary>
    public void TakeOverBackup()
    {
        (_coins, _hints, _hourglasses) = (Player.Coin, Player.MagnifierCount, Player.TimerCount);
        // The passes are left as they are, so that Audit notices when the backup has lost one.
        _levelsFinished = Player.PlayedLevelCount;
    }

    public void Enter(SentEvent sent)
    {
        // Has to come first, since a payment or an event run is booked on the day the counters
        // show.
        FollowCalendar();
        switch (sent.Name)
        {
            case "level_start":
                StartLevel(sent["item_category"]!, sent["item_id"]!);
                break;
            case "treasure_find":
                CountFind(sent["item_category"]!, sent["item_id"]!);
                break;
            case "level_end":
                EndLevel(sent["item_category"]!, sent["item_id"]!, Number(sent, "level"), isWon: sent["success"] == "true");
                break;
            default:
                EnterTrade(sent);
                break;
        }
    }

    /// <summary>Says where the game's records differ from the books, and what was paid without a cause.</summary>
    public List<string> Audit()
    {
        FollowCalendar();
        AuditWallet();
        Compare("levels finished", Player.PlayedLevelCount, _levelsFinished);
        // Open enters maps without a pass too, so those at zero must be left out.
        Compare("maps passed", Player.MainLevel, _passes.Count(map => map is { Key.Mode: FindIt, Value: > 0 }));
        foreach (var (mapID, map) in Player.PlayerMapInfos)
        {
            // A map that the ledger has not met counts as zero, so a pass the game gave without an
            // event still shows.
            Compare($"find-it passes of {mapID}", map.mainPass, _passes.GetValueOrDefault((FindIt, mapID)));
            Compare($"match passes of {mapID}", map.matchPass, _passes.GetValueOrDefault((Match, mapID)));
            Compare($"coin levels of {mapID}", map.coinLevelUsedCount, _coinLevels.GetValueOrDefault(mapID));
        }

        // Covers only maps with finds since Open, including those a win has set to 0, whose record
        // must then be empty too.
        foreach (var ((mode, mapID), finds) in _finds)
        {
            var kept = mode == FindIt ? MapMainLevelData.Of(mapID).FindAllCount : MatchTreasuresData.Of(mapID).GetAllFindCount();
            Compare($"{mode} finds on {mapID}", kept, finds);
        }

        var challenges = NativeDataManager.GetNativeData<ChallengeGameProgress>().challengeTypeProgress;
        // Goes through all kinds and not just those met, so that progress without a won level is
        // found.
        foreach (var kind in Enum.GetValues<ChallengeType>())
            Compare($"{kind} levels passed", challenges.GetValueOrDefault(kind), _challenges.GetValueOrDefault(kind));

        return _faults;
    }

    private static int Number(SentEvent sent, string parameter) => (int)sent.Parameters[parameter]!;

    /// <summary>
    /// Returns the new count, which StartLevel uses. A missing key counts as 0, so taking one away
    /// first gives -1.
    /// </summary>
    private static int Add<TKey>(Dictionary<TKey, int> counts, TKey key, int amount = 1) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + amount;

    private void Require(bool condition, string fault)
    {
        // Noted and not thrown, so that the books go on and one audit can show several faults.
        if (!condition)
            _faults.Add(fault);
    }

    private void Compare(string what, int kept, int due)
    {
        if (kept != due)
            _faults.Add($"The game has {kept} {what} where the ledger has {due}.");
    }

    private void StartLevel(string mode, string mapID)
    {
        _runningLevel = mode;
        if (mode.StartsWith("challenges_"))
            Add(_unsettled, Claim.Energy);

        if (mode != Bonus)
            return;

        _coinsFound = 0;
        // A coin level takes a pass of both modes: 3 find-it passes and 1 match pass allow one.
        var earned = Math.Min(_passes.GetValueOrDefault((FindIt, mapID)), _passes.GetValueOrDefault((Match, mapID)));
        // Counted at the start, so a level that is given up uses one too. The condition itself
        // does the counting and must run each time.
        Require(Add(_coinLevels, mapID) <= earned, $"{mapID} has given more coin levels than its passes are worth.");
    }

    private void CountFind(string mode, string mapID)
    {
        AllFinds++;
        Require(_runningLevel is not null, "An item was found with no level running.");
        if (mode == Bonus)
            _coinsFound++;

        if (mode is FindIt or Match)
        {
            Add(_finds, (mode, mapID));
            // A match find is a pair, and counts for chests as two items.
            _findsForChests += mode == Match ? 2 : 1;
        }
    }

    private void EndLevel(string mode, string mapID, int number, bool isWon)
    {
        Require(_runningLevel == mode, $"A {mode} level ended that was not running.");
        // Cleared for a lost level too, so that a find after its end is a fault.
        _runningLevel = null;
        // A lost level changes no count, and its finds stay for the next try.
        if (!isWon)
            return;

        _levelsFinished++;
        if (mode is FindIt or Match)
        {
            Add(_passes, (mode, mapID));
            _finds[(mode, mapID)] = 0;
        }
        else if (mode == Bonus)
        {
            Add(_unsettled, Claim.CoinLevel);
        }
        else if (mode == Events)
        {
            _dayOfLastRun = _eventDays.Count;
        }
        else
        {
            // "challenges_balloon" becomes Balloon. An unknown kind throws, so a new mode needs a
            // branch of its own above.
            var kind = Enum.Parse<ChallengeType>(mode["challenges_".Length..], ignoreCase: true);
            // Winning level 2 again after level 5 leaves 5.
            _challenges[kind] = Math.Max(number, _challenges.GetValueOrDefault(kind));
        }
    }
}
