namespace VexoFramework;

/// <summary>The framework's own start, for an app that does not set up logging itself.</summary>
public static class GameLaunch
{
    public static void Launch() => GameLaunchInitPreFirebase();

    public static void GameLaunchInitPreFirebase() => GameLog.InitGameLog();
}
