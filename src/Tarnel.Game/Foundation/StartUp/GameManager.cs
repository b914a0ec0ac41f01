using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Consent;
using Tarnel.Game.GameServices.Tracking;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Level;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Platform.Attribution;
using Tarnel.Platform.Cloud.Analytics;
using Tarnel.Platform.Shell;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>Brings up the managers and services in their order, and afterwards holds a few facts of the whole game.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class GameManager : MonoSingleton<GameManager>
{
    private bool? isOpenThisFunction;

    /// <summary>The camera that shows the map.</summary>
    public Camera mainCamera { get; set; } = null!;

    /// <summary>The player's record was on the device at launch.</summary>
    public bool IsOldPlayer { get; private set; }

    /// <summary>The burst of a balloon in the challenge mode.</summary>
    public Template balloonEffect { get; } = BalloonEffect.CreateTemplate();

    /// <summary>How each kind of challenge is presented, in the order of the cards.</summary>
    public List<ChallengeTypeItemData> ChallengeTypeItemDatas { get; } = [.. ChallengeTypeItemData.All()];

    public void OnClickCollider(Collider collider) => collider.Owner.Get<InteractionItem>()?.ShowEffect();

    public void RequestConsent() => VexoConsent.StartConsent(_ => { }, deviceId: "", debugGeography: -1);

    /// <summary>Whether find-it levels have lives. The first answer holds for the rest of the run.</summary>
    public bool GetIsOpenNewInsertScreen() => isOpenThisFunction ??= FirebaseUtil.GetMaxLives() != 0;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        mainCamera.Owner.KeepAcrossScenes();
        if (DebugOptions.IsOpenCheat)
            DebugOptions.InitPanel();

        GameAssetMgr.Instance.InitCache();
        IsOldPlayer = File.Exists(PlayerDataMgr.JsonPath);
        ViewMgr.Instance.InitViewMgr();
        PlayerDataMgr.Instance.InitData().Forget();
        GameLog.InitGameLog();
        GameQuality.Init();
        DeviceUtil.GetDeviceInfo();
        ILUtil.InitGameLanguage();
        GameGlobalData.Instance.RemoveOldConfigCache();
        GameTouchManager.Instance.OnClickCollider += OnClickCollider;
        FBService.Instance.StartService();
        IAPManager.Instance.StartService();
        ADService.Instance.StartService();
        if (IsOldPlayer)
            RequestConsent();
    }

    protected override void OnStart()
    {
        AllConfigManager.Init();
        Instance.Touch();
        Services.Get<IShell>().KeepsScreenAwake = true;
        CommonPool.Instance.Touch();
        GameForegroundCheck.Instance.Touch();
        FirebaseUtil.InitFirebase(OnCloudReady);
    }

    private static void OnCloudReady()
    {
        LinkAnalyticsIdToAttribution().Forget();
        AppRating.Instance.Touch();
    }

    private static async Task LinkAnalyticsIdToAttribution()
    {
        var request = Services.Get<ICloudAnalytics>().GetInstanceId();
        await Task.WhenAny(request);
        if (request is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } id })
            return;

        Log.Info("AppInstanceId:" + id);
        Services.Get<IAttribution>().AddSessionParameter("user_pseudo_id", id);
    }
}
