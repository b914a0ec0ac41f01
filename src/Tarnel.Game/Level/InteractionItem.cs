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
    /// <summary>Runs after every tap on the item has been handled.</summary>
    private Action? clickedAction;

    public InteractionEffect InteractionEffect { get; set; } = InteractionEffect.Find;

    public void ShowEffect() => clickedAction?.Invoke();

    public void SetClickedAction(Action? action) => clickedAction = action;
}
