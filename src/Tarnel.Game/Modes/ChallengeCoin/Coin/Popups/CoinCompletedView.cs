/*
 * Ends a coin level by showing the winnings, animating them into the balance and then taking the
 * level down. SetData fills in the numbers, OnShow puts the coin in its starting state, and a tap
 * on the button runs Collect, which shrinks the coin and goes on to FlyIntoBalance. The end of
 * that flight closes the view, and OnClose does the unloading, so the level stays loaded until the
 * animation is over.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

/// <summary>Shows what a coin level has paid, flies it into the balance and leads home.</summary>
[View("Views/CoinCompletedView", IsPreCache = true)]
public sealed partial class CoinCompletedView : ViewBase
{
    /// <summary>The world point of the interface towards which the coin's flight is pulled.</summary>
    private static readonly Vector2 animationPoint2 = new(-2.6f, 0.4f);

    private readonly CoinLabelView coinLabelView = new();
    private Element coinTransform = null!;
    private Element light = null!;
    private Label coinNum = null!;
    private Label completeText = null!;
    private Button button = null!;

    public override string ClassName => "BonusRewardView";
    public override string ViewName => "bonus_reward";
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    public override EViewShow ViewShow => EViewShow.Fade;
    public override EViewClose ViewClose => EViewClose.Fade;

    /// <summary>The coins have been paid already, but the balance shown is the one before until they have flown in.</summary>
    public void SetData(int balanceBefore, int coinsWon)
    {
        coinNum.Text = $"x{coinsWon}";
        coinLabelView.ShowCount(balanceBefore);
        completeText.Text = $"{ILUtil.Translate("bonus_mode")} {Theme.Honoured(ILUtil.Translate("complete_text"))}";
        // Runs on each call, so SetData should be called once for each finished level.
        PlayerDataMgr.Instance.AddPlayerLevelCount();
    }

    /// <summary>
    /// Does nothing, so the back key cannot skip the claim and the flight that leads to closing.
    /// </summary>
    public override void Back()
    {
    }

    protected override void OnInitView()
    {
        button.Clicked += Collect;
        coinLabelView.InitCoinLabel(null, btnActive: false);
    }

    protected override void OnShow(object?[] datas)
    {
        (light.Active, button.Interactable, coinNum.Opacity) = (true, true, 1);
        // A previous flight leaves the coin small and at the balance. The line above likewise
        // undoes what Collect and FlyIntoBalance changed.
        coinTransform.At(0, 0).Scaled(1);
        ViewMgr.Instance.ShowView<LevelEndBackView>();
        MusicManager.Instance.PlayEffectMusic(ESoundType.Success);
    }

    /// <summary>
    /// Closes the backdrop that OnShow opened, then unloads the level before the home background is
    /// shown.
    /// </summary>
    protected override void OnClose()
    {
        ViewMgr.Instance.CloseView<LevelEndBackView>();
        LevelManager.Instance.UnLoadCurrentLevelAndUi();
        ViewMgr.Instance.ShowView<BackgroundView>();
        ADService.Instance.TryShowInterstitialViewAD(null);
    }

    /// <summary>
    /// The button goes dead first, so a second tap cannot start a second flight.
    /// </summary>
    private void Collect()
    {
        (button.Interactable, coinNum.Opacity) = (false, 0);
        MusicManager.Instance.PlayEffectMusic(ESoundType.CoinCollect);
        coinTransform.ScaleTo(0.3f, 0.2f).OnComplete(FlyIntoBalance);
    }

    private void FlyIntoBalance()
    {
        // Goes out 0.5 s into the 0.7 s flight, so before CloseSelf is reached.
        this.StartDelayed(0.5f, () => EventMgr.Instance.Raise(new CoinChangeEvent()));
        light.Active = false;
        coinTransform.FlyThrough(animationPoint2, coinLabelView.GetIconPos(), 0.7f).OnComplete(CloseSelf);
    }
}
