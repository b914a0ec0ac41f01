using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Content.Downloads;

/// <summary>Maps the addresses of level files onto the content network's main or fallback base.</summary>
[RemoteConfig]
public sealed class CDNConfig : RemoteConfig<CDNConfig>
{
    private readonly List<string> protectedParamKeys = ["generation"];

    public string main = "";
    public string fallback = "";

    /// <summary>Prefixes to strip from an address; the first that it contains wins.</summary>
    public string[] replace = [];

    public override string remoteKey => "qv_cdn_config";

    public string GetUrl(string originUrl, bool useFallback)
    {
        try
        {
            var prefix = replace?.FirstOrDefault(originUrl.Contains);
            var rest = prefix is null ? originUrl : originUrl.Replace(prefix, "");
            return (useFallback ? fallback : main) + FixUrlParameter(rest, useFallback);
        }
        catch (Exception exception)
        {
            GameLog.LogError($"获取URL出错:{originUrl}:{exception}");
            FirebaseUtil.LogMessage($"{originUrl}: {exception}");
            return "";
        }
    }

    /// <summary>Keeps only the query parameters that matter for caching, and none for the fallback base.</summary>
    public string FixUrlParameter(string originUrl, bool useFallback)
    {
        var pieces = originUrl.Replace("%2F", "/").Split('?');
        if (useFallback || pieces.Length == 1)
            return pieces[0];

        var query = string.Join('&', pieces[1].Split('&').Where(IsProtected));
        return query.Length == 0 ? pieces[0] : $"{pieces[0]}?{query}";
    }

    public override void OnInitDefaultValue()
    {
        main = fallback = PelmConfig.PELM_URL + "content/";
        replace = [fallback, main, FirebaseConst.Root];
    }

    private bool IsProtected(string parameter) => parameter.Split('=') is [var name, _, ..] && protectedParamKeys.Contains(name);
}
