using Tarnel.Engine.Run;

namespace Tarnel.Game.Progress.RemoteConfigs;

/// <summary>The instance in force of each remote-configured class. A fetch replaces them, so ask rather than keep one.</summary>
public static class GameConfig
{
    /// <summary>The order in which the classes are created, and so the order in which they hear of a fetch.</summary>
    private static readonly string[] keyOrder =
    [
        "qv_chest_config", "new_events_config", "qv_item_store", "qv_subscription_config", "coin_config", "qv_ad_impression",
        "qv_cdn_config", "qv_game_rate", "qv_inter_config", "qv_no_ad_popup", "qv_quality_config", "qv_taich_config",
        "qv_types_level_config",
    ];

    private static readonly Type[] markedClasses =
    [
        .. typeof(GameConfig).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(RemoteConfigAttribute), inherit: false) && type.IsAssignableTo(typeof(IRemoteConfig))),
    ];

    private static readonly RunLocal<Dictionary<Type, IRemoteConfig>> configMap = new(() => []);
    private static readonly RunLocal<bool> isInit = new();

    /// <summary>Creates every marked class with its defaults, once.</summary>
    public static void InitGameConfig()
    {
        if (isInit.Value)
            return;

        isInit.Value = true;
        var configs = markedClasses.Select(type => (IRemoteConfig)Activator.CreateInstance(type)!);
        foreach (var config in configs.OrderBy(config => Array.IndexOf(keyOrder, config.remoteKey)))
        {
            config.InitConfig();
            RegisterConfig(config);
        }
    }

    public static void RegisterConfig<T>(T instance) where T : IRemoteConfig
    {
        InitGameConfig();
        configMap.Value[instance.GetType()] = instance;
    }

    /// <summary>Null only for a class that is not marked.</summary>
    public static T GetConfig<T>() where T : class, IRemoteConfig
    {
        InitGameConfig();
        return (T)configMap.Value.GetValueOrDefault(typeof(T))!;
    }
}
