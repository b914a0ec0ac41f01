using Tarnel.Engine.Storage;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>When a level offers to remove ads in place of an interstitial, and the day's counters for that.</summary>
[RemoteConfig]
public sealed class NoADPopupConfig : RemoteConfig<NoADPopupConfig>
{
    public bool enable;

    /// <summary>The interstitials that the player sees in a day before the offer.</summary>
    public int inter_num;

    /// <summary>Interstitials seen today.</summary>
    public static int SeeInterNum
    {
        get => Preferences.GetInt(nameof(SeeInterNum));
        set => Preferences.SetInt(nameof(SeeInterNum), value);
    }

    /// <summary>The pop-up has been shown today.</summary>
    public static bool HasSeePopup
    {
        get => Preferences.GetInt(nameof(HasSeePopup)) == 1;
        set => Preferences.SetInt(nameof(HasSeePopup), value ? 1 : 0);
    }

    public override string remoteKey => "qv_no_ad_popup";

    public static void AddInterNum()
    {
        if (GameConfig.GetConfig<NoADPopupConfig>() is not { } config)
            FirebaseUtil.LogException(new NullReferenceException("NoADPopupConfig is null"));
        else if (config.enable)
            SeeInterNum++;
    }

    public static bool CheckCanShowPopup() =>
        !InterstitialConfig.IsRemoveInter
        && GameConfig.GetConfig<NoADPopupConfig>() is { enable: true } config
        && SeeInterNum >= config.inter_num;

    public override void OnInitDefaultValue() => (enable, inter_num) = (true, 3);

    public override void OnFetchConfigSuccess()
    {
        if (GameGlobalData.LocalData.IsNewDay)
            (HasSeePopup, SeeInterNum) = (false, 0);
    }
}
