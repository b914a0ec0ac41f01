namespace Tarnel.ContentBuilder.Maps;

/// <summary>One map: what is hunted on it, and how it is laid out. Every subclass is found and built.</summary>
public abstract class MapRecipe
{
    /// <summary>The map id, which also seeds all its chance.</summary>
    public abstract string Id { get; }

    /// <summary>Its place in the gallery, from 1.</summary>
    public abstract int Number { get; }

    /// <summary>The 30 imported pictures that are hunted here, separated by spaces. No scenery may show them.</summary>
    public abstract string Hunted { get; }

    /// <summary>Small things, separated by spaces, that lie about in hiding places to mislead the eye.</summary>
    public abstract string Decoys { get; }

    /// <summary>The middle of the opening view, measured from the top-left corner of area 1.</summary>
    public virtual Vector2 Start => new(10.5f, 17);

    /// <summary>The middle of the gallery's picture, on the sheet.</summary>
    public virtual Vector2 Postcard => new(10.5f, 50);

    /// <summary>
    /// Where the first hunted picture lies in the open for the first-run guide, measured like <see cref="Start"/>.
    /// </summary>
    public virtual Vector2? GuideSpot => null;

    /// <summary>The pictures that are hunted on the map in some mode.</summary>
    public IReadOnlySet<string> OffLimits => field ??= Hunted.Split(' ').Concat(ReservedPictures.All).ToHashSet();

    /// <summary>The middle of the picture that announces an area, on the sheet.</summary>
    public virtual Vector2 Glimpse(int area) => new(MapGeometry.AreaOnSheet(area).MidX, MapGeometry.AreaOnSheet(area).MidY);

    /// <summary>Lays out the map. Ground is painted in the order of the calls; pieces sort themselves by depth.</summary>
    public abstract void Compose(Plot map);
}
