/*
 * Gives testers options for ads, the ad-free offer and the subscription offer. The getters read
 * the live configuration, record or overlay switch, and the setters write to the same place, so
 * the panel holds no copies of its own.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Platform.Ads;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

// Ads, and the offers to do without them.
public sealed partial class DebugOptions
{
    /// <summary>
    /// Looked up at each use, so the options work on the configuration that is current at that
    /// moment and not on a kept one.
    /// </summary>
    private static InterstitialConfig Pacing => GameConfig.GetConfig<InterstitialConfig>();

    private static PlayerSubscriptionData Subscriber => NativeDataManager.GetNativeData<PlayerSubscriptionData>();

    [Option(CAT_AD, "广告Cheat", Sort = 1)]
    public void MaxADCheat()
    {
        StepAside();
        Services.Get<IAds>().ShowStatusPage();
    }

    /// <summary>
    /// Reads the overlay's own switch; setting it also creates or destroys the overlay through
    /// SetLevelADShow.
    /// </summary>
    [Option(CAT_AD, "关卡广告倒计时Cheat", Sort = 1)]
    public bool IsShowLevelADCheat { get => CheatLevelADShow.IsShowLevelAD; set => Set(() => CheatLevelADShow.SetLevelADShow(value)); }

    /// <summary>Holds until the next fetch replaces the configuration.</summary>
    [Option(CAT_AD, "广告配置-关卡插屏时间", Sort = 1)]
    public int ADTime { get => Pacing.inter_cold; set => Set(out Pacing.inter_cold, value); }

    [Option(CAT_AD, "去广告弹窗-玩家是否看到过弹窗", Sort = 1)]
    public bool IsShowNoADPopup { get => NoADPopupConfig.HasSeePopup; set => Set(() => NoADPopupConfig.HasSeePopup = value); }

    [Option(CAT_AD, "去广告弹窗-玩家看插屏次数", Sort = 1)]
    public int SeeInterNum { get => NoADPopupConfig.SeeInterNum; set => Set(() => NoADPopupConfig.SeeInterNum = value); }

    [Option(CAT_AD, "显示去广告弹窗界面")]
    public void ShowNoADPopupView() => Open<NoadsPopupView>();

    [Option(CAT_IAP_Subs, "去订阅弹窗-玩家是否看到过弹窗", Sort = 1)]
    public bool IsShowSubscriptionPopup
    {
        get => Subscriber.hasSeeSubscriptionPopup;
        set
        {
            // The flag is passed by out, which works because it is a field. The record is looked
            // up again for the save, so both lines rely on GetNativeData giving the same object.
            Set(out Subscriber.hasSeeSubscriptionPopup, value);
            Subscriber.Save(isPromptly: true);
        }
    }
}
