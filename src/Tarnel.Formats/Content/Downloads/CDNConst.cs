namespace Tarnel.Formats.Content.Downloads;

/// <summary>The platform names in the content network's folders.</summary>
public static class CDNConst
{
    public const string Android = "android";
    public const string IOS = "ios";
}
