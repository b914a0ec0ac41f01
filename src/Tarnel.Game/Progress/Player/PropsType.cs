namespace Tarnel.Game.Progress.Player;

/// <summary>The ids of the things that a player can own.</summary>
public enum PropsType
{
    Coin = 90000,

    /// <summary>The hint.</summary>
    Magnifier = 90001,
    Hourglasses = 90002,
}
