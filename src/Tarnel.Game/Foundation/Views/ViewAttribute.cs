namespace VexoFramework;

/// <summary>Registers a view class with the view manager.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ViewAttribute(string viewAssetKey) : Attribute
{
    /// <summary>The view's content key: by convention "Views/" and the name of its class.</summary>
    public string ViewAssetKey { get; } = viewAssetKey;

    /// <summary>Whether the view is built during the splash.</summary>
    public bool IsPreCache { get; init; }
}
