/*
 * Holds the random moves and the weights by which they are drawn. MakeMove reads Moves, which fits
 * the weights to the present state, draws one move and lets up to thirty frames pass. Moves that
 * need a target share AimAtControl, which favours controls seldom tapped, or NextItem, which picks
 * an item on the map. Robot skills that may be thwarted go through Try, which turns a
 * RobotException into false. Choices come from the one seeded source of chance, so adding or
 * reordering a draw changes the rest of the run for a given seed.
 */
using LevelAndUI;
using LevelAndUI.Match;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.ModeSheet;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Timer;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using VexoFramework;

namespace Tarnel.Playtest;

// What the monkey does. It seldom waits for anything, so most of its taps fall into animations and loads.
public sealed partial class Monkey
{
    /// <summary>Enough taps on it open the testers' panel, whose gifts no ledger could follow.</summary>
    private const string DebugEntry = "sRdebugButton";

    /// <summary>
    /// Keyed by view type and control name, and kept across relaunches, so the preference for
    /// untried controls spans the whole run.
    /// </summary>
    private readonly Dictionary<string, int> _tapsByControl = [];
    /// <summary>
    /// Starts with the centre of the screen, because TapWhereAControlWas draws from this list and
    /// OneOf cannot draw from an empty one.
    /// </summary>
    private readonly List<Vector2> _tappedPoints = [Screen.Bounds.Center];

    /// <summary>
    /// The centre must be free of interface too, so a level under a pop-up does not count as being
    /// on the map.
    /// </summary>
    private static bool IsOnMap => ViewMgr.GetTopView() is LevelViewBase { HasEnded: false }
        && LevelManager.LoadType == LevelManager.ELoadType.Loaded && !Ui.Covers(Screen.Bounds.Center);

    private bool IsOnline => _game.Network.IsReachable && _game.Backend.Fault == ServerFault.None;

    /// <summary>
    /// Leaving the testers' button out here keeps it from both the random aim and the search for a
    /// way home. Taps at free points do not pass through this list.
    /// </summary>
    private static IEnumerable<Control> Controls => Ui.Views.Tree().Concat(Ui.Overlays.Tree()).OfType<Control>()
        .Where(control => control is { ActiveInHierarchy: true, Name: not DebugEntry });

    /// <summary>
    /// Weights are shares of their sum, not percentages, and a weight of 0 rules a move out. On a
    /// map with no ad up and no text wanted they add up to 578, so FindSome comes in about 24 of
    /// 100 draws. The list is built anew at each read, from the state at that moment.
    /// </summary>
    private (int Weight, Action Make)[] Moves =>
    [
        (IsOnMap ? 60 : 400, TapControl),
        (IsOnMap ? 25 : 80, TapControlAndBack),
        (40, Flurry),
        (IsOnMap ? 140 : 0, FindSome),
        (IsOnMap ? 15 : 0, FindTheLastAndBack),
        (IsOnMap ? 10 : 0, StrikeWithTheClock),
        (IsOnMap ? 20 : 0, FindToTheEnd),
        (IsOnMap ? 12 : 0, ProveTheMapLives),
        (Robot.Ads.Showing is null ? 0 : 600, WatchAd),
        (Robot.Host.Run.Input.WantsText ? 200 : 0, () => Robot.Type(OneOf("more cats", "<b>%&\b\b", "\n"))),
        (40, TapAnywhere),
        (40, TapWhereAControlWas),
        (IsOnMap ? 12 : 50, PressBack),
        (40, Swipe),
        (15, Zoom),
        (80, Hesitate),
        (IsOnMap ? 5 : 2, Dawdle),
        (IsOnMap ? 8 : 25, GoToSomeLevel),
        (4, Relaunch),
        (4, JumpClock),
        (4, ChangeNetwork),
        (4, ChangeAds),
    ];

    private void MakeMove()
    {
        // A game that has asked to quit is started again in place of a move.
        if (_game.Host.Run.QuitRequested)
        {
            Relaunch();
            return;
        }

        // Read once, so that the sum and the choice work on the same weights.
        var moves = Moves;
        var lot = _dice.Next(moves.Sum(move => move.Weight));
        // Each weight is taken off the lot until it falls below zero. With weights 60 and 25, a
        // lot of 70 leaves 10 and then -15, which picks the second move. A weight of 0 cannot
        // bring the lot below zero, so such a move is never picked.
        moves.First(move => (lot -= move.Weight) < 0).Make();
        _game.Host.Step(OneOf(0, 0, 1, 4, 12, 30));
    }

    private Vector2 AnyPoint() => Screen.Bounds.Grown(-1).PointAt(new Vector2(_dice.NextSingle(), _dice.NextSingle()));

    /// <summary>A point on a control within reach. The less often a control has been tapped, the likelier it is.</summary>
    private Vector2? AimAtControl()
    {
        var controls = Controls.Select(control => (Control: control, Name: $"{control.GetInParents<ViewBase>()?.GetType().Name}/{control.Name}"));
        // The smallest key comes first. A control never tapped draws between 0 and 2, one tapped
        // eight times between 0 and 10, so the latter seldom leads but is not shut out.
        foreach (var (control, name) in controls.OrderBy(each => _dice.NextDouble() * (2 + _tapsByControl.GetValueOrDefault(each.Name))))
        {
            // Controls out of reach are passed over without being counted, and the result is null
            // only if none can be reached.
            if (control.Reach().Point is not { } point)
                continue;

            Note($"aims at {name}");
            _tapsByControl[name] = _tapsByControl.GetValueOrDefault(name) + 1;
            _tappedPoints.Add(point);
            return point;
        }

        return null;
    }

    private void TapControl()
    {
        if (AimAtControl() is not { } point)
        {
            _game.Host.Step(10);
            return;
        }

        // The point is aimed at once and then tapped up to four times, so later taps may meet
        // whatever the first one opened.
        for (var taps = OneOf(1, 1, 1, 2, 2, 4); taps > 0; taps--)
            Robot.Hold(point, OneOf(1, 1, 4, 8) * HeadlessHost.FrameSeconds);
    }

    /// <summary>Taps one control after another, each in the first frame in which it can be reached.</summary>
    private void Flurry()
    {
        // A round is either one aimed tap or one idle frame. The loop stops early when a tap makes
        // the game ask to quit.
        for (var frames = 0; frames < 30 && !_game.Host.Run.QuitRequested; frames++)
        {
            if (Chance(0.5) && AimAtControl() is { } point)
                Robot.Hold(point, HeadlessHost.FrameSeconds);
            else
                _game.Host.Step();
        }
    }

    /// <summary>Waits until the level's time is all but up, or an interstitial all but due, and then taps about.</summary>
    private void StrikeWithTheClock()
    {
        Note("waits for the clock");
        var (countdown, margin) = (Robot.Shown<LevelCountdown>().FirstOrDefault(), Between(0, 0.5f));
        // Neither wait has to succeed: if the time limit passes first, the move below is made all
        // the same.
        if (countdown is not null)
            _game.Host.StepUntil(() => countdown.currentTime <= margin, seconds: 70);
        else if (_game.Host.StepUntil(() => LevelManager.Instance.GetRemainTime() <= 1, seconds: 10))
            Robot.Wait(1 - margin);

        OneOf(Flurry, TapControlAndBack, PressBack, TapItemAndBack, FindSome)();
    }

    private void TapControlAndBack()
    {
        if (AimAtControl() is { } point)
            TapAndBack(point);
    }

    private void FindTheLastAndBack()
    {
        // With 12 items it finds 11, so that the tap with the back key falls on the find that
        // would end the level.
        Find(most: 60, spared: 1);
        TapItemAndBack();
    }

    private void TapItemAndBack()
    {
        // The point on the screen is worked out only after the pan, because the pan moves the
        // camera.
        if (IsOnMap && NextItem()?.GetInTree<Collider>() is { } shape && Try(() => Robot.PanTo(shape.WorldCenter)))
            TapAndBack(Camera.Main!.WorldToScreen(shape.WorldCenter));
    }

    /// <summary>The back key comes while the finger is down, in the frame in which it lifts, or just after.</summary>
    private void TapAndBack(Vector2 point)
    {
        // The draw gives 1 to 4 and the finger lifts in frame 2, so the back key comes from one
        // frame before the lift to two frames after it. In the same frame the lift goes in first.
        var (input, backFrame) = (_game.Host.Run.Input, _dice.Next(1, 5));
        Note($"taps {point:F0}, with the back key {backFrame - 2} frames after");
        input.Press(0, point);
        for (var frame = 0; frame < 5; frame++)
        {
            if (frame == 2)
                input.Release(0, point);
            if (frame == backFrame)
                input.PressBack();
            _game.Host.Step();
        }
    }

    private void TapAnywhere() => TapAt(AnyPoint());

    /// <summary>
    /// Only the six latest points are used, where a control may just have gone or given way to
    /// another.
    /// </summary>
    private void TapWhereAControlWas() => TapAt(OneOf(_tappedPoints.TakeLast(6).ToList()));

    private void TapAt(Vector2 point)
    {
        Note($"taps {point:F0}, on {Ui.HitAt(point)?.Path ?? "no interface"}");
        Robot.TapAt(point);
    }

    private void PressBack()
    {
        Note($"presses back on {ViewMgr.GetTopView()?.GetType().Name}");
        for (var presses = OneOf(1, 1, 2, 3); presses > 0; presses--)
            Robot.PressBack();
    }

    private void Swipe()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"swipes from {from:F0} to {to:F0}");
        if (Chance(0.5))
            Robot.Fling(from, to);
        else
            Robot.Drag(from, to);
    }

    private void Zoom()
    {
        Note("zooms");
        if (Chance(0.5))
            Robot.TurnWheel(AnyPoint(), Between(-4, 4));
        else
            Robot.Pinch(AnyPoint() with { X = Screen.Width / 2 }, Between(20, 1000), Between(20, 1000));
    }

    private void Hesitate() => Robot.Wait(Between(0.1f, 1.5f));

    /// <summary>Long enough for whatever is stuck to be noticed.</summary>
    private void Dawdle()
    {
        Note("dawdles");
        // Often longer than LongestOddSeconds: after a wait of 12 s, a state that was odd from the
        // start is overdue at the check that follows the move.
        Robot.Wait(Between(5, 15));
    }

    /// <summary>
    /// The wait ends when no ad is showing or the present one is watched out. Closing the ad is
    /// left to later taps.
    /// </summary>
    private void WatchAd() => Robot.Host.StepUntil(() => Robot.Ads.Showing is not { IsWatchedOut: false });

    private void FindSome() => Find(OneOf(1, 1, 3, 8));

    private void FindToTheEnd() => Find(int.MaxValue);

    private void Find(int most, int spared = 0)
    {
        Note("finds items");
        // The number is fixed at the start: 3 items with 1 spared allow 2 finds, even if 8 were
        // asked for. It ends early when the map is left or a find fails, and checks after each
        // find, so a fault shows up next to its cause.
        for (var left = Math.Min(most, Robot.Items.Count - spared); left > 0 && IsOnMap && TryFindOne(); left--)
            Check();
    }

    private bool TryFindOne() => NextItem() is { } item && Try(() => Robot.Find(item));

    /// <summary>
    /// When a match map already holds one found item, the next must be the other copy of the same
    /// name. Otherwise the first remaining item is taken, or null if there is none.
    /// </summary>
    private SceneObject? NextItem() => LevelManager.ActiveMap is MapLevelMatch { OneFindItem: var (name, copy, _) } match
        ? match.AllItemTransform[name].OtherThan(copy)
        : Robot.Items.FirstOrDefault()?.Owner;

    /// <summary>Goes home, which must succeed, and on into a level, which a pop-up, a lock or the network may prevent.</summary>
    private void GoToSomeLevel()
    {
        ProveTheWayHome();
        var player = PlayerDataMgr.Instance.playerData;
        // With a MainLevel of 3 the choice is among the first four maps.
        var mapID = OneOf(GameGlobalData.Instance.GetViewMapList(ELevelType.Find_It).Take(player.MainLevel + 1).ToList());
        // A map not yet passed is tried only in FindIt, two times in three, or Challenge; a passed
        // one in any of the five modes.
        var mode = player.IsMapPassed(ELevelType.Find_It, mapID)
            ? OneOf(GameType.FindIt, GameType.Match, GameType.Coin, GameType.Challenge, GameType.Events)
            : OneOf(GameType.FindIt, GameType.FindIt, GameType.Challenge);
        Note($"heads for {mode}");
        Try(() => HeadFor(mode, mapID));
    }

    /// <summary>
    /// Throws a RobotException when a control cannot be tapped, so callers wrap it in Try. A return
    /// without one does not mean that a level has opened.
    /// </summary>
    private void HeadFor(GameType mode, string mapID)
    {
        Robot.Tap($"BackgroundView/toggle{mode switch { GameType.Challenge => "Challenge", GameType.Events => "Event", _ => "Home" }}", 1);
        Robot.Wait(0.6f);
        // Something has come up over the home screen, and the taps below would miss their targets.
        if (ViewMgr.GetTopView() is not BackgroundView)
            return;

        if (mode == GameType.Events)
            Robot.Tap("playBtn", 1);
        else if (mode == GameType.Challenge)
            Robot.Tap($"card{OneOf(Enum.GetValues<ChallengeType>()[1..])}/openButton", 1);
        else
            Robot.TapAt(Robot.ScrollToCard(mapID).Panel.VisibleRect.Center);

        if (ViewMgr.GetTopView() is MainHalfPageView)
            Robot.Tap($"MainHalfPageView/{mode.ToString().ToLowerInvariant()}Button", 1);
    }

    private void Relaunch()
    {
        var after = OneOf(TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromHours(Between(0, 30)));
        Note($"relaunches after {after}");
        // The old log must be read now, because CheckLog turns to the new host's log after the
        // launch.
        CheckLog();
        // Taken before the launch, while GameTime still tells the time of the old one: 40 s from
        // earlier launches and 25 s in this one make 65.
        _secondsOfEarlierLaunches = SecondsPlayed;
        // The recorded times belong to the old launch's clock and would mean nothing against the
        // new one.
        _oddSince.Clear();
        _game.Relaunch(after).Robot.WaitUntil(() => PlayerDataMgr.Instance.IsLoaded);
    }

    private void JumpClock()
    {
        var time = TimeSpan.FromHours(OneOf(0.2, 1, 5, 24, 24 * 8, 24 * 40, -1, -30));
        Note($"moves the clock by {time}");
        if (Chance(0.5))
            Robot.StepAway(time);
        else
            _game.Clock.Advance(time);
    }

    /// <summary>
    /// Breaks the connection only when it is whole and otherwise mends it fully, so an outage lasts
    /// until the next draw of this move or the end of the run.
    /// </summary>
    private void ChangeNetwork()
    {
        var (isReachable, fault) = IsOnline
            ? OneOf((false, ServerFault.None), (false, ServerFault.None), (true, ServerFault.Down), (true, ServerFault.CutShort))
            : (true, ServerFault.None);
        SetNetwork(isReachable, fault);
    }

    private void SetNetwork(bool isReachable, ServerFault fault)
    {
        Note($"network reachable: {isReachable}, server fault: {fault}");

        // A request that is under way must meet the old state in every run of the seed.
        _game.Host.FinishBackgroundWork();
        (_game.Network.IsReachable, _game.Backend.Fault) = (isReachable, fault);
    }

    private void ChangeAds()
    {
        // Loading and showing fail independently, and a draw without an error clears an earlier
        // one, so about half the draws (0.7 × 0.7) leave that kind of ad in order.
        var (ads, error) = (OneOf(Robot.Ads.Rewarded, Robot.Ads.Interstitial), new AdError(204, "No fill"));
        (ads.LoadError, ads.DisplayError) = (Chance(0.3) ? error : null, Chance(0.3) ? error : null);
        Note($"{(ads == Robot.Ads.Rewarded ? "rewarded ads" : "interstitials")} fail to load: {ads.LoadError}, to show: {ads.DisplayError}");
    }

    /// <summary>A skill of the robot may be thwarted by what the monkey has set going, which is no fault of the game.</summary>
    private static bool Try(Action skill)
    {
        try
        {
            skill();
            return true;
        }
        catch (RobotException)
        {
            // Only a RobotException is swallowed; others go on to Play. A check placed inside a
            // skill could be silenced here, so checks belong outside.
            return false;
        }
    }
}
