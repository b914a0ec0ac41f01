using LevelAndUI.Findit;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Level.Framework;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Level;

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
        Dispatch(LevelManager.Instance.currentGameType);
        clickedAction?.Invoke();
    }

    public void SetClickedAction(Action? action) => clickedAction = action;

    private static void Vibrate()
    {
        if (!MusicManager.Instance.isVibrateMute)
            VibrationController.Instance.Vibration(HapticPattern.MediumImpact);
    }

    private void Dispatch(GameType gameType)
    {
        switch (gameType)
        {
            case GameType.FindIt when InteractionEffect == InteractionEffect.Animation:
                if (!LevelManager.Instance.ConvertActiveLevelViewBase<FinditLevelAndUI>(out var findIt))
                    break;

                findIt.MapLevel.FindAnimationItem(Owner, Owner.Name);
                Vibrate();
                break;
            case GameType.FindIt or GameType.Challenge:
                LevelManager.ActiveMap?.FindItem(Owner);
                Vibrate();
                break;
            case GameType.Match or GameType.Events or GameType.Coin:
                LevelManager.ActiveMap?.FindItem(Owner);
                break;
            case not GameType.None:
                throw new ArgumentOutOfRangeException(nameof(gameType), gameType, null);
        }
    }
}
