/*
 * Offers a player without lives two ways on. WatchAd hands RewardAction to the ad service, and the
 * view stays open until that callback refills the lives and closes it. LeaveLevel unloads the
 * level and goes back to the background view.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Level.FindIt.Lives;

/// <summary>Opens when the last life is gone. The player watches an ad for a full bar, or leaves the level.</summary>
[View("Views/OutLivesView")]
public sealed partial class OutLivesView : ViewBase
{
    private Button button = null!;
    private Button CloseButton = null!;
    private Label LiveCount = null!;

    public override string ClassName => "OutLivesView";

    public override string ViewName => "out_lives";

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.Scale;

    public override EViewClose ViewClose => EViewClose.Fade;

    public override bool DontDestroy => false;

    /// <summary>
    /// Left empty, so Back does not close the view and the player has to choose a button.
    /// </summary>
    public override void Back()
    {
    }

    protected override void OnInitView()
    {
        button.Clicked += WatchAd;
        CloseButton.Clicked += LeaveLevel;
    }

    protected override void OnShow(object?[] datas)
    {
        // Shows the size of a full bar, not the lives left: a maximum of 3 reads "X 3".
        LiveCount.Text = $"X {FirebaseUtil.GetMaxLives()}";
        Analytics.OutLivesClk(LevelManager.Instance.currentMapID);
    }

    private void WatchAd()
    {
        Analytics.OutLivesImp(LevelManager.Instance.currentMapID);
        ADService.Instance.ShowADLoadingView(EADVideoCategory.out_lives, RewardAction);
    }

    private void RewardAction()
    {
        // If there is no row of lives, the view just closes.
        StarTableScreen.Instance?.MaxStar();
        CloseSelf();
    }

    private void LeaveLevel()
    {
        LevelManager.Instance.UnLoadCurrentLevelAndUi(null);
        CloseSelf();
        ViewMgr.Instance.CloseView<LevelView>();
        // FinditLevelAndUI closed this background when the map opened, so it has to be shown
        // again.
        ViewMgr.Instance.ShowView<BackgroundView>([true]);
    }
}
