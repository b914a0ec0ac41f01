/// <summary>What a tap on an item does.</summary>
public enum InteractionEffect
{
    None,
    Find,
    Animation,
    Match,
    Challenge,
    Events,
    Coin,
}

/// <summary>Marks an object on the map as something that the player can find.</summary>
public sealed class InteractionItem : Component
{
    public InteractionEffect InteractionEffect { get; set; } = InteractionEffect.Find;

    /// <summary>Runs after every tap on the item has been handled.</summary>
    private Action? clickedAction { get; set; }

    public void SetClickedAction(Action? action) => clickedAction = action;
}
