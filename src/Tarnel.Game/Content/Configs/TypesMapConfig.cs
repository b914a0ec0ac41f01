using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Content.Configs;

/// <summary>The addresses of the five level configurations. One that carries a generation announces a revision.</summary>
[RemoteConfig]
public sealed class TypesMapConfig : RemoteConfig<TypesMapConfig>
{
    public string main = "";
    public string main_debug = "";
    public string match = "";
    public string match_debug = "";
    public string challenge = "";
    public string challenge_debug = "";
    public string events = "";
    public string events_debug = "";
    public string coin = "";
    public string coin_debug = "";
    public bool isFetchConfigSuccess;

    public override string remoteKey => "qv_types_level_config";

    /// <summary>Brings the announced revision into force and then runs the action; without one, does neither.</summary>
    public void ConfigUpdate(Action? action)
    {
        if (main?.Contains("generation") == true)
            AllConfigManager.OnFetchConfigSuccess(this, action);
    }

    public override void OnInitDefaultValue()
    {
        (main, main_debug) = DefaultPaths("main");
        (match, match_debug) = DefaultPaths("match");
        (challenge, challenge_debug) = DefaultPaths("challenge");
        (events, events_debug) = DefaultPaths("events");
        (coin, coin_debug) = DefaultPaths("coin");
    }

    public override void OnFetchConfigSuccess()
    {
        ConfigUpdate(null);
        isFetchConfigSuccess = true;
    }

    private static (string Release, string Debug) DefaultPaths(string name) =>
        ($"level_config/{name}.release.json", $"level_config/{name}.debug.json");
}
