/*
 * Watches the running game for states that must not last, and proves at chosen moments that the
 * player can still get home and play on. Watch runs inside the game's frame loop and only records
 * since when a state has held, while Check, called between moves, turns overdue records, the
 * ledger's audit and new log lines into failures. The two meet in _oddSince, which Relaunch
 * clears. ProveTheWayHome and ProveTheMapLives steer the game themselves, and ProveTheWayOn
 * strings them together for the end of the run.
 */
using LevelAndUI;
using LevelAndUI.Challenge;
using LevelAndUI.Events;
using LevelAndUI.Match;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Timer;
using Tarnel.Game.Modes.ChallengeCoin.Common;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Store;
using Tarnel.Game.Theming;
using Tarnel.Platform;
using VexoFramework;

namespace Tarnel.Playtest;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    private const float SecondsToGetHome = 90;

    /// <summary>A state that is odd may last this long, while one screen gives way to the next.</summary>
    private const float LongestOddSeconds = 8;

    /// <summary>The controls that lead towards the home screen, the likeliest first.</summary>
    private static readonly string[] WaysHome =
    [
        "btnCloseAd", "btnAgree", "btnNotNow", "btnCancel", "btnCacnel", "DialogView/btnNo", "btnYes", "yes", "btnClose", "closeButton",
        "CloseButton", "btnOK", "btnComplete", "missOut", "claimButton", "EventsLevelEndView/continueBtn", "continuePhase3Btn",
        "CoinCompletedView/button", "noviceGuidanceHighLight", "btnGotIt",
    ];

    /// <summary>What the game may log as errors once ads have failed, the network has gone or a token has run out.</summary>
    private static readonly string[] Mishaps =
    [
        "No fill", "HTTP 401", "The network is not reachable", "An error occurred while sending the request", "Task Download Fail",
        "无网络连接", "客户端网络异常", "玩家未通过云端登录", "资源下载失败", "reqeust fail", "请求超出重试次数限制",
        "The cloud sign-in failed", "The remote-configuration fetch failed", "Writing to qv_users failed",
    ];

    /// <summary>
    /// Maps the text of a state to the unscaled time at which it was first seen; the text doubles
    /// as the failure message. A time of float.MinValue makes an entry overdue at once.
    /// </summary>
    private readonly Dictionary<string, float> _oddSince = [];
    private HeadlessHost? _checkedHost;
    private int _checkedLines;
    private ViewBase? _clockHolder;
    private float _heldReading;

    private static LevelManager.ELoadType LoadType => LevelManager.LoadType;

    private static IEnumerable<ViewBase> ShownViews => ViewMgr.Instance.LoadedViewDict.Values.Where(view => view.IsActived);

    private static bool IsShown<T>() => ShownViews.Any(view => view is T);

    /// <summary>
    /// The list pattern asks for exactly one shown view, so a pop-up over the home screen already
    /// makes this false.
    /// </summary>
    private bool IsAtHome => ShownViews.ToList() is [BackgroundView] && LoadType == LevelManager.ELoadType.NoLoad && !IsHeldByPlatform;

    private bool IsHeldByPlatform => Robot.Ads.Showing is not null || Ui.Overlays.GetAllInTree<ModalOverlay>().Any();

    /// <summary>Runs in every frame, and notes since when each odd state has lasted.</summary>
    private void Watch()
    {
        if (!PlayerDataMgr.Instance.IsLoaded)
            return;

        // The clock is compared in every frame, ahead of the filter that lets only each sixth
        // frame through, so that the reading is taken in the first frame in which the pop-up
        // rests.
        WatchClock();
        if (GameTime.Frame % 6 != 0)
            return;

        // Add returns true only for a name that is new to the set, so a kind of view is noted once
        // in the whole run.
        foreach (var view in ShownViews.Select(view => view.GetType().Name).Where(_viewsSeen.Add))
            Note($"first sees {view}");

        var (isInLevel, isHeld) = (LoadType == LevelManager.ELoadType.Loaded, IsHeldByPlatform);
        (string State, bool Holds)[] oddities =
        [
            ("Game time stands still for no reason", GameTime.Scale != 1 && !isHeld),
            ("No view is shown", !ShownViews.Any() && !Robot.Sees<SplashView>() && !isHeld),
            ("The home screen and a level are both up", isInLevel && IsShown<BackgroundView>()),
            ("A pop-up of the home screen is up in a level", isInLevel && IsShown<PopupWindowsBaseView>() && !isHeld),
            ("A level and its view do not come together", isInLevel != IsShown<LevelViewBase>() && !isHeld),
            ("The level's pop-up queue waits for nothing", LevelManager.Instance.IsShowingPopup && (IsAtHome || IsOnMap)),
            ("The loading cover stays", IsShown<LoadingView>() && !isHeld),
        ];
        foreach (var (state, holds) in oddities)
        {
            // TryAdd keeps the first time while the state lasts, and a single look without it
            // starts the count afresh. A state seen from 10 s to 17 s and again from 17.5 s is
            // overdue only after 25.5 s.
            if (holds)
                _oddSince.TryAdd(state, GameTime.UnscaledNow);
            else
                _oddSince.Remove(state);
        }
    }

    /// <summary>A pop-up that holds the level's clock must hold it until it begins to close.</summary>
    private void WatchClock()
    {
        // The test for animation applies to all four kinds, because the type pattern ends before
        // the &&.
        var holder = ShownViews.FirstOrDefault(view =>
            view is TimedExitView or LevelExitView or LevelStoreView or ItemStoreView && !view.IsAnimating);

        // A pop-up may close and open again between two looks, which lets a tick through.
        var (reading, slack) = LevelManager.ActiveView switch
        {
            ChallengeLevelView view => (view.Countdown.currentTime, 0.1f),
            CoinLevelView view => (view.Countdown.currentTime, 0.1f),
            Level_EventsVIew view => (60 * view.CurMinuteTime + view.CurSecondTime, 1),
            _ => (0, 0),
        };
        // The reading dates from the holder's first frame and is not renewed while it stays, so
        // slow drift adds up: 30.0 at first and 29.85 later exceeds a slack of 0.1. The entry is
        // overdue at once, and Watch does not remove it, since its text is not among the oddities.
        if (holder is null || holder != _clockHolder)
            (_clockHolder, _heldReading) = (holder, reading);
        else if (Math.Abs(reading - _heldReading) > slack)
            _oddSince[$"The level's clock runs behind the {holder.GetType().Name}"] = float.MinValue;
    }

    private void Check()
    {
        CheckLog();
        // Only states that have outlasted the limit count here; younger ones stay recorded for a
        // later check. All faults found together go into one message.
        var lasting = _oddSince.Where(odd => GameTime.UnscaledNow - odd.Value > LongestOddSeconds).Select(odd => odd.Key + ".");
        if (lasting.Concat(_ledger.Audit()).ToList() is [_, ..] faults)
            throw Robot.Failure(string.Join(' ', faults));
    }

    private void CheckLog()
    {
        // The count of lines read belongs to one host's log. Kept across a relaunch, it would skip
        // the first lines of the new log.
        if (_checkedHost != _game.Host)
            (_checkedHost, _checkedLines) = (_game.Host, 0);

        var lines = _game.Host.Log.Skip(_checkedLines).ToList();
        _checkedLines += lines.Count;
        if (ErrorLines.UnexpectedIn(lines, Mishaps).FirstOrDefault() is { } error)
            throw Robot.Failure($"The log has an error: {error}");
    }

    /// <summary>Takes whatever way out is in reach until nothing but the home screen is left.</summary>
    private void ProveTheWayHome()
    {
        Note("goes home");
        var deadline = GameTime.UnscaledNow + SecondsToGetHome;
        while (!IsAtHome)
        {
            if (GameTime.UnscaledNow > deadline)
                throw Robot.Failure($"There is no way home from {string.Join(", ", ShownViews.Select(view => view.GetType().Name))}.");

            // One step, a pause and a check make a round, so a fault met on the way is reported as
            // itself and not as a missing way home.
            StepTowardsHome();
            Robot.Wait(0.4f);
            Check();
        }

        if (ViewMgr.disableBack || ViewMgr.GetTopView() is not BackgroundView)
            throw Robot.Failure("The home screen does not get the back key.");
    }

    private void StepTowardsHome()
    {
        // Leading underscores are dropped, so "_btnClose" answers to "btnClose". A name without a
        // control yields an empty group.
        var controls = Controls.ToLookup(control => control.Name.TrimStart('_'));
        // The part after the last slash is a quick first test ("btnNo" for "DialogView/btnNo");
        // the robot then judges the full path. The order of WaysHome decides between several ways.
        if (WaysHome.Where(way => controls[way.Split('/')[^1]].Any(control => control.Reach().Point is not null))
            .FirstOrDefault(Robot.CanTap) is { } way)
        {
            Note($"takes {way}");
            Try(() => Robot.Tap(way, seconds: 0));
        }
        else if (ViewMgr.GetTopView() is NewUserGuideView)
        {
            Robot.TurnWheel(Screen.Bounds.Center, 1);
        }
        else if (ViewMgr.GetTopView() is not BackgroundView)
        {
            Robot.PressBack();
        }
    }

    /// <summary>With nothing over the map, its clock must run and a tap on an item must count.</summary>
    private void ProveTheMapLives()
    {
        Note("tries the map");
        var (view, countdown) = (LevelManager.ActiveView, Robot.Shown<LevelCountdown>().FirstOrDefault());
        var timeLeft = countdown?.currentTime;
        // A disturbance within the two seconds ends the trial without a verdict, because the clock
        // may then stand still for a reason.
        if (_game.Host.StepUntil(() => !IsOnMap || IsHeldByPlatform, seconds: 2))
            return;

        // The && binds first: a countdown must have changed, while a level without one passes here
        // unless it is an events level that is not timing.
        if (countdown?.currentTime == timeLeft && countdown is not null || view is Level_EventsVIew { IsTiming: false })
            throw Robot.Failure("The level's clock stands still.");

        var before = Progress();
        // It fails only if three tries in a row change nothing and the map stayed undisturbed
        // throughout. One find that counts ends the tries, and so does a pop-up, which proves
        // nothing either way.
        if (Enumerable.Range(0, 3).All(_ => IsUndisturbed() && (!TryFindOne() || Progress() == before)) && IsUndisturbed())
            throw Robot.Failure("The map takes no find.");

        bool IsUndisturbed() => IsOnMap && !IsHeldByPlatform;
        (int, object?) Progress() => (_ledger.AllFinds, (LevelManager.ActiveMap as MapLevelMatch)?.OneFindItem);
    }

    /// <summary>Ends the run: the player gets home, opens a level, and has lost nothing after one more launch.</summary>
    private void ProveTheWayOn()
    {
        // An outage left over from ChangeNetwork could keep the level from opening, so it is
        // lifted first.
        SetNetwork(isReachable: true, ServerFault.None);
        // The first round runs even if a level is already loaded, so the way home is proved at
        // least once. Five rounds without a loaded level are a failure.
        for (var attempts = 0; attempts == 0 || LoadType != LevelManager.ELoadType.Loaded; attempts++)
        {
            if (attempts == 5)
                throw Robot.Failure("No level opens.");

            ProveTheWayHome();
            Try(() => HeadFor(GameType.FindIt, MapStage.Config.level_datas[0].map_id));
            _game.Host.StepUntil(() => IsOnMap, seconds: 10);
        }

        ProveTheMapLives();
        Check();
        // Relaunch reads the rest of the old log itself; the check after it audits the ledger
        // against the game as it came back.
        Relaunch();
        Check();
    }
}
