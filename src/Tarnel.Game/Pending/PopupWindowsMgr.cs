/// <summary>
/// Declares a component with no behaviour beyond its base class.
/// </summary>
public sealed class PopupWindowsMgr : Component;
