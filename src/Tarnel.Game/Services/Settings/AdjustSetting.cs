namespace VexoFramework;

/// <summary>The app tokens of the attribution service.</summary>
public sealed class AdjustSetting
{
    public string androidAppToken = "";
    public string iOSAppToken = "";

    public string AndroidAppToken => androidAppToken;

    public string IOSAppToken => iOSAppToken;

    public string GetAppToken() => androidAppToken;
}
