namespace Tarnel.Game.Level.Popups;

/// <summary>The order in which waiting pop-ups are shown in a level, lowest first.</summary>
public enum LevelPopSort
{
    AD,
    NoADPopup,
    SubscriptionPopup,
    Rate,
    AreaUnlock,
    ChestReward,
    LevelSuccess,
}
