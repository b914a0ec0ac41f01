namespace Tarnel.Formats.Level;

/// <summary>The game's components that the builder's packages name, and so must keep their names.</summary>
public static class ComponentNames
{
    /// <summary>A tappable hidden item.</summary>
    public const string InteractionItem = "InteractionItem";

    /// <summary>Moves a traveller along the points of a route.</summary>
    public const string AripartLine = "AripartLine";
}
