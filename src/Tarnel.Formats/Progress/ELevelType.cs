namespace Tarnel.Formats.Progress;

/// <summary>The kind of level that progress and configuration are kept for.</summary>
public enum ELevelType
{
    Find_It,
    Match,
    Challenge,
    Events,
    Coin,
}
