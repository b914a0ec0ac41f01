/*
 * Shows the common views one after another: splash, tip, dialog and loading cover. Each stop first
 * waits for the previous view to go or closes it, so that two do not overlap.
 */
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Playtest;

internal sealed class FoundationTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<SplashView>(_ => GameGlobalData.LocalData.IsFirstEnterTheGame = false, settle: 0.5f),
        Stop<TipView>(robot =>
        {
            robot.WaitUntilGone<SplashView>();
            TipUtil.ShowTip(ILUtil.Translate("synchronization_fail"));
        }),
        Stop<DialogView>(robot =>
        {
            robot.WaitUntilGone<TipView>();
            DialogUtil.ShowDialog("exit_level", "game_quit");
        }),
        Stop<LoadingView>(robot =>
        {
            robot.Tap("DialogView/btnNo");
            ViewMgr.Instance.ShowView<LoadingView>();
        }),
    ];

    /// <summary>
    /// Waits only for the splash and not for the home screen, as the first stop needs it still in
    /// sight.
    /// </summary>
    public override void Start(HeadlessGame game) => game.Launch().Robot.WaitFor<SplashView>();
}
