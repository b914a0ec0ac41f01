namespace VexoFramework;

/// <summary>The backend's settings.</summary>
public sealed class PelmSetting
{
    public string appID = "";
    public int tokenValidTime;

    public string AppId => appID;

    /// <summary>The seconds after which a launch renews the access token.</summary>
    public int TokenValidTime => tokenValidTime;
}
