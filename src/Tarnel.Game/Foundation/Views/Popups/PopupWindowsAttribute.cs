namespace Tarnel.Game.Foundation.Views.Popups;

/// <summary>A home pop-up's place in the queue, and how often it may come.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PopupWindowsAttribute(EViewShowOrder showOrder, ShowTypePopup typePopup) : Attribute
{
    public EViewShowOrder ShowOrder { get; } = showOrder;

    public ShowTypePopup TypePopup { get; } = typePopup;
}

public enum EViewShowOrder
{
    First,
    Second,
    Third,
}

public enum ShowTypePopup
{
    /// <summary>Whenever it is ready.</summary>
    None,

    /// <summary>At most once in a run of the app.</summary>
    EveryTime,

    /// <summary>At most once in a calendar day.</summary>
    EveryDay,
}
