using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level.Data;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Tracking.Records;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Shop.Items;
using VexoFramework;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>
/// The records that a launch reads or writes on the main thread before its first level opens, by their JSON form.
/// Readying them while the window opens takes their first use's cost out of the splash's frames; one missing here is
/// only slower to meet the first time.
/// </summary>
public static class LaunchJson
{
    public static Task<int> WarmUpAsync() => SerializeTools.WarmUpAsync(
        generalTypes:
        [
            typeof(PlayerData), typeof(MusicSettingData), typeof(AllConfigData), typeof(EnergyData), typeof(VexoSettings),
            typeof(EventsTodayLevelsData), typeof(ThemeType), typeof(PlayerChestData), typeof(ChestRewardConfig),
            typeof(IAPConfig), typeof(LevelAndUI.LevelData), typeof(MapLevelData), typeof(MapMainLevelData),
        ],
        flatTypes:
        [
            typeof(OneTypesLevelConfig), typeof(ChallengeTypesLevelConfig), typeof(CoinTypesLevelConfig),
            typeof(EventsTypesLevelConfig), typeof(TypesMapConfig), typeof(CDNConfig), typeof(QualityConfig),
            typeof(LocalData), typeof(DeviceData), typeof(AnalyticsData), typeof(AnalyticsEventsData),
            typeof(ADImpressionConfig), typeof(InterstitialConfig), typeof(TaichConfig), typeof(ChestConfig),
            typeof(GameRateConfig), typeof(CoinRemoteConfig), typeof(EventsRemoteConfig), typeof(NoADPopupConfig),
            typeof(SubscriptionConfig), typeof(ItemStoreConfig),
        ]);
}
