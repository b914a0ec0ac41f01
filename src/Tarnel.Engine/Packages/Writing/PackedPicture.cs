using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Packages.Writing;

/// <summary>A picture on its way into a package, with what its <see cref="Sprite"/> will say about it.</summary>
public sealed record PackedPicture(string Name, SKBitmap Pixels)
{
    /// <inheritdoc cref="Sprite.Pivot"/>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <inheritdoc cref="Sprite.Border"/>
    public Edges Border { get; init; }

    /// <summary>Whether an atlas may drop the clear margin; what shows stays put about the pivot. A border forbids it.</summary>
    public bool Trim { get; init; } = true;

    /// <summary>
    /// Where in the world the picture is drawn. An atlas of pictures with places gives each page the pictures of one
    /// part of the world, so that a page is needed only where the camera looks at that part.
    /// </summary>
    public Vector2? Place { get; init; }

    /// <summary>The sprite for a part of the picture that has been put at a place on a texture.</summary>
    internal StoredSprite Stored(SKRectI part, SKPointI place)
    {
        var pivotPixel = Pivot * new Vector2(Pixels.Width, Pixels.Height) - new Vector2(part.Left, Pixels.Height - part.Bottom);
        var pivot = part == Pixels.Info.Rect ? Pivot : pivotPixel / new Vector2(part.Width, part.Height);
        return new StoredSprite(Name, place.X, place.Y, part.Width, part.Height, pivot, PixelsPerUnit, Border);
    }
}
