/*
 * Runs the reward screen from the chest's opening to its payment. OnShow hides the level's chest,
 * takes the offer, moves the saved grade on and starts the animation, whose open callback brings
 * in the reward and then the slider. Each button reports its click and starts a claim; the
 * collecting hooks blank the panel and then close the view. OnClose brings the level's chest up to
 * date and shows it again.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Rewards;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Home.Chests;

/// <summary>Opens a full chest and pays its coins: as they are, or multiplied after an ad.</summary>
[View("Views/ChestView", IsPreCache = true)]
public sealed partial class ChestView : ChestRewardView
{
    /// <summary>
    /// The arriving clip has its last key at 1.05 seconds, so the light appears just as the lid
    /// springs; retime the two together.
    /// </summary>
    private const float boxLightShowDelay = 1.1f;

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    protected override string CoinCategory => Analytics.GetChestCategory(_grade);

    private static LevelManager Level => LevelManager.Instance;

    protected override void OnInitView()
    {
        base.OnInitView();
        // Attached here and not in OnShow, because a view that is shown twice would otherwise
        // claim twice on one click.
        _claimADButton.Clicked += CliamADBtnClk;
        _claimButton.Clicked += ClaimBtnClk;
    }

    /// <summary>Takes the grade, its reward, and from the testers' panel a flag that leaves the track as it is.</summary>
    protected override void OnShow(object?[] datas)
    {
        ChestSystem.Instance.SetChestActive(false);
        Offer(grade: (int)datas[0]!, (BonusItem)datas[1]!);
        // Only exactly three values ending in true keep the grade: (2, reward) moves the chest on,
        // (2, reward, true) does not.
        if (datas is not [_, _, true])
            ChestSystem.Instance.AddGrade();

        // OnClose left the panel inactive, so a view that is shown again has to switch it back on.
        _cgPanel.Active = true;
        _cgPanel.Enable();
        SetBoxLightActive(false);
        SetSliderActive(false);
        _coinLabel.RefreshCountText();

        _chest.Init(ChestSkeleton.SkinOf(_grade));
        _chest.PlaySequence();
        MusicManager.Instance.PlayEffectMusic(ESoundType.ChestOpen);
        this.StartDelayed(boxLightShowDelay, () => SetBoxLightActive(true));
        if (HasOwnReports)
            Analytics.EventsRewardChestView(_grade);
    }

    protected override void OnClose()
    {
        ChestSystem.Instance.UpdateChestStatus();
        ChestSystem.Instance.SetChestActive(true);
        EndOffer();
        _cgPanel.Active = false;
    }

    protected override void CollectPropsItem()
    {
        _cgPanel.Opacity = 0;
        base.CollectPropsItem();
    }

    protected override void CollectPropsCallback()
    {
        base.CollectPropsCallback();
        // The view stays for another half second after the base class has done its part.
        this.StartDelayed(0.5f, CloseSelf);
    }

    private bool HasOwnReports => _grade is >= 1 and <= 3;

    /// <summary>
    /// Counts on the three chest categories being consecutive: grade 3 gives reward_chest_one + 2.
    /// Other grades have no category.
    /// </summary>
    private EADVideoCategory GetChestADCategory() =>
        HasOwnReports ? EADVideoCategory.reward_chest_one + (_grade - 1) : EADVideoCategory.none;

    private void SetBoxLightActive(bool active)
    {
        _boxLight.Active = active;
        // Reset on hiding as well as showing, so the light grows from nothing each time.
        _boxLight.LocalScale = Vector2.Zero;
        if (active)
            _boxLight.ScaleTo(1, PopSeconds);
    }

    private void SetSliderActive(bool active) => _mulSliderWidget.Panel.Active = active;

    /// <summary>
    /// The slider waits for the reward's animation to complete.
    /// </summary>
    private void OnBoxOpenCallback() => ShowPropsItem().OnComplete(() => SetSliderActive(true));

    private void ClaimBtnClk()
    {
        Analytics.RewardChestClick(Level.currentGameType, Level.currentMapID, _grade);
        Claim();
    }

    private void CliamADBtnClk()
    {
        Analytics.RewardChestRadsClick(Level.currentGameType, Level.currentMapID, _grade, _mul);
        ClaimWithAd(GetChestADCategory());
    }
}
