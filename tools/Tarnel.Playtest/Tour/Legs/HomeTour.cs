/*
 * Tours the home screen: its tabs, settings, a map's sheet, the new-map popup, the chests and the
 * rating. The chest stops depend on one another, as each claims what the one before filled, and
 * the rating stops likewise move on by the buttons of the view already open.
 */
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.ModeSheet;
using Tarnel.Game.Home.NewMap;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Playtest;

internal sealed class HomeTour : TourLeg
{
    private const string FirstMap = "township";

    /// <summary>
    /// The tab stops are made from the enum in reverse order of its values, each named after its
    /// tab in lower case, so a new tab gets its stop by itself.
    /// </summary>
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<BackgroundView>(robot => robot.GoHome()),
        .. Enum.GetValues<HomeTab>().Reverse()
            .Select(tab => Stop<BackgroundView>(robot => robot.SwitchTab(tab), $"{tab}".ToLowerInvariant())),
        Stop<SettingView>(robot => robot.Tap("topBtnSetting")),
        Stop<MainHalfPageView>(robot => OpenSheet(robot)),
        Stop<MainHalfPageView>(robot =>
        {
            // Counted before the sheet is opened again, so that the sheet shows the coin level as
            // used.
            PlayerDataMgr.Instance.playerData.AddCoinLevelUseCount(FirstMap);
            OpenSheet(robot);
        }, "spent"),
        Stop<NewMapPopupWindows>(robot =>
        {
            robot.GoHome();
            PopupWindowsMgr.Instance.ShowView(typeof(NewMapPopupWindows));
        }),
        Stop<LevelChestWidget>(robot =>
        {
            robot.GoHome();
            robot.OpenMap(FirstMap);
            robot.FindUntil(9);
            robot.Tap("chestBtn");
        }),
        Stop<ChestView>(_ => FillChest(), settle: 3),
        Stop<ChestView>(ClaimAndFillChest, "second", settle: 0.9f),
        Stop<ChestView>(ClaimAndFillChest, "third", settle: 3),
        Stop<ChestView>(robot => robot.Tap("claimButton"), "collecting", settle: 0.9f),
        Stop<RateView>(robot =>
        {
            robot.WaitUntilGone<ChestView>();
            ViewMgr.Instance.ShowView<RateView>(true);
        }),
        Stop<RateView>(robot => robot.Tap("btnStar3"), "advice"),
        Stop<RateView>(robot =>
        {
            robot.Tap("btnSubmit");
            // The tip has to go first, or it would still be in the picture of the thanks.
            robot.WaitUntilGone<TipView>();
        }, "thanks"),
        Stop<ReviewOverlay>(robot =>
        {
            robot.Tap("btnOK");
            AppRating.Instance.RateAndReview(openStoreOnError: false);
            robot.Tap("ReviewOverlay/btnStar4");
        }),
    ];

    public override void Start(HeadlessGame game) => game.LaunchWith(new Passes(FirstMap, FindIt: 2, Match: 1));

    private static void OpenSheet(Robot robot)
    {
        robot.GoHome();
        robot.TapCard(FirstMap);
    }

    /// <summary>
    /// Adds all that the current grade asks for, so the chest fills whatever was counted before:
    /// with 20 asked and 5 there, the count gets 20 more. There must be a current grade.
    /// </summary>
    private static void FillChest() => ChestSystem.Instance.AddFindCount(ChestSystem.Instance.CurrentGrade!.collect_num);

    /// <summary>
    /// Claims first, because FillChest reads the current grade when it is called and so fills the
    /// chest that follows the claimed one.
    /// </summary>
    private static void ClaimAndFillChest(Robot robot)
    {
        robot.ClaimChest();
        FillChest();
    }
}
