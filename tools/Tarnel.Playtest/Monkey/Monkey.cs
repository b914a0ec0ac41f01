/*
 * Sets up a game from a seed, alternates random moves with checks until the time is used up, and
 * then has the end of the run proved. Begin draws the starting conditions and launches; Prepare
 * hooks the host before it starts, so that Watch runs in its frames and analytics events reach
 * Overhear. Moves and events go into one diary, which feeds the fingerprint and the failure
 * message. Draws share _dice, so their order is part of what a seed means.
 */
using System.Security.Cryptography;
using System.Text;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Debug;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform;
using Tarnel.Platform.Cloud.Analytics;

namespace Tarnel.Playtest;

/// <summary>
/// Plays at random, and checks after every move that nothing is lost, paid twice or stuck. The seed decides everything.
/// This file leads the run; the others hold the moves and the checks.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int LinesInFailure = 25;

    private readonly HeadlessGame _game;
    private readonly Ledger _ledger;
    private readonly Random _dice;

    /// <summary>Every move, and every event that the game reported, in their order.</summary>
    private readonly List<string> _diary = [];

    private readonly SortedSet<string> _viewsSeen = [];
    /// <summary>
    /// Play time up to the last relaunch. Relaunch sets it, so that the time limit and the diary
    /// count on across launches.
    /// </summary>
    private float _secondsOfEarlierLaunches;

    public Monkey(int seed)
    {
        _dice = new Random(seed);
        // Prepare is only handed over here. It uses the ledger and the dice, which are both in
        // place before Begin launches the game.
        _game = new HeadlessGame { Seed = seed, BeforeStart = Prepare };
        _ledger = new Ledger(_game.Clock);
    }

    /// <summary>The same for two runs only if their diaries are.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(_diary))))[..8];

    public IReadOnlySet<string> ViewsSeen => _viewsSeen;

    private Robot Robot => _game.Robot;

    private float SecondsPlayed => _secondsOfEarlierLaunches + GameTime.UnscaledNow;

    /// <exception cref="RobotException">The game has a fault. The message ends with the moves that led to it.</exception>
    public void Play(float minutes)
    {
        try
        {
            Begin();
            while (SecondsPlayed < 60 * minutes)
            {
                // The limit is looked at only between moves, so a long move may overrun it, and
                // the closing proof comes on top.
                MakeMove();
                Check();
            }

            ProveTheWayOn();
        }
        catch (Exception fault)
        {
            // A robot's failure speaks for itself, so its message is enough; another exception is
            // given in full with its stack trace. The latest diary lines follow.
            throw new RobotException(string.Join("\n    ",
                [fault is RobotException ? fault.Message : fault.ToString(), .. _diary.TakeLast(LinesInFailure)]));
        }
    }

    public void SaveDiaryAndPicture(string pathWithoutEnding)
    {
        // The diary is written first, so it is there even if taking the picture fails.
        AtomicFile.WriteText($"{pathWithoutEnding}.txt", string.Join('\n', _diary));
        Robot.TakePicture($"{pathWithoutEnding}.png");
    }

    public void Dispose() => _game.Dispose();

    private bool Chance(double share) => _dice.NextDouble() < share;

    private float Between(float least, float most) => float.Lerp(least, most, _dice.NextSingle());

    /// <summary>
    /// Repeating a value raises its odds: OneOf(0, 0, 3) gives 0 two times in three. An empty list
    /// throws.
    /// </summary>
    private T OneOf<T>(params IReadOnlyList<T> things) => things[_dice.Next(things.Count)];

    private void Note(string line) => _diary.Add($"{SecondsPlayed,7:F2} {line}");

    private void Begin()
    {
        _game.Language = Chance(0.7) ? "en" : OneOf(LanguageInfo.All).Code;
        _game.Consent = Chance(0.2) ? null : true;
        _game.Clock.Advance(TimeSpan.FromHours(Between(0, 24)));
        // Drawn once, ahead of the first launch, so the game meets these values from its start.
        DrawRemoteValues();

        var maps = MapStage.Config.level_datas.Select(level => level.map_id).ToList();
        var passed = maps.Take(OneOf(0, 0, 1, 1, 2, 3, maps.Count - 1, maps.Count)).ToList();
        if (passed.Count == 0)
            _game.Launch();
        else
            _game.LaunchWith([.. passed.Select(mapID => new Passes(mapID, _dice.Next(1, 4), _dice.Next(0, 4)))]);

        // Coins and magnifiers can be set only once the player's data has loaded. The ledger opens
        // after that, so these gifts come before its account begins.
        Robot.WaitUntil(() => PlayerDataMgr.Instance.IsLoaded);
        PlayerDataMgr.Instance.CheatSetCoin(OneOf(0, 150, 1000));
        PlayerDataMgr.Instance.MagnifierCount = OneOf(0, 0, 3);
        _ledger.Open();
        Note($"begins with {passed.Count} maps passed, in the language {_game.Language}");
    }

    /// <summary>Settings under which lives, ads, offers, ratings and time-outs all come within minutes.</summary>
    private void DrawRemoteValues()
    {
        var server = _game.Backend;
        server.SetRemoteValue("max_lives", OneOf(0, 0, 3));
        server.SetRemoteValue("coin_config", new { coin_level_time = OneOf(12, 30, 120), once_coin_show_count = OneOf(15, 170) });
        server.SetRemoteValue("new_events_config", new { events_interstitial_cd = OneOf(1, 45) });
        server.SetRemoteValue("qv_no_ad_popup", new { enable = true, inter_num = OneOf(1, 3) });
        server.SetRemoteValue("qv_inter_config",
            new { new_user_time = OneOf(0, 30), inter_cold = OneOf(8, 20, 90), enable_remove_banner = true });
    }

    /// <summary>
    /// Registers with the host it is given, so the hooks must be set for a host before it starts.
    /// </summary>
    private void Prepare(HeadlessHost host)
    {
        host.BackgroundFrames = OneOf(0, 0, 3, 12, 30);
        host.Run.Services.Add<ICloudAnalytics>(new OverheardAnalytics(Overhear));
        host.Run.Loop.Add(FramePhase.LateUpdate, Watch);
        EventMgr.Instance.AddListener<EventRestoreProgress>(_ => _ledger.TakeOverBackup());
    }

    private void Overhear(SentEvent sent)
    {
        // Noted before the ledger sees it, so the diary holds the event even if the entry throws.
        Note($"    {sent}");
        _ledger.Enter(sent);
    }
}
