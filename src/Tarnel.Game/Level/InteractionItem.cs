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

    /// <summary>Hands the item to the level as tapped.</summary>
    public void ShowEffect()
    {
        var gameType = LevelManager.Instance.currentGameType;
        if (gameType == GameType.FindIt && InteractionEffect == InteractionEffect.Animation)
            LevelManager.ActiveMap?.FindAnimationItem(Owner, Owner.Name);
        else if (gameType != GameType.None)
            LevelManager.ActiveMap?.FindItem(Owner);

        if (gameType is GameType.FindIt or GameType.Challenge && !MusicManager.Instance.isVibrateMute)
            VibrationController.Instance.Vibration(HapticPattern.MediumImpact);

        clickedAction?.Invoke();
    }

    public void SetClickedAction(Action? action) => clickedAction = action;
}
