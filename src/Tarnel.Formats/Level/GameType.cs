namespace Tarnel.Formats.Level;

/// <summary>The mode of the level that is loaded.</summary>
public enum GameType
{
    None,
    FindIt,
    Match,
    Challenge,
    Events,
    Coin,
}
