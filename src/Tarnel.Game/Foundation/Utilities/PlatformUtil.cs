using Tarnel.Engine.Run;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>The fixed facts of this build.</summary>
public static class PlatformUtil
{
    /// <summary>The platform whose level files and addresses the game uses.</summary>
    public static string GetPlatformName() => "Android";

    public static bool IsEnableLog() => false;

    public static bool IsDebug() => false;

    /// <summary>The full path of a shipped file; an absolute path stays as it is.</summary>
    public static string GetSteamingAssetsPath(string pathToStreamingFolder) =>
        Path.Combine(GameRun.Current.Settings.ContentFolder, pathToStreamingFolder);
}
