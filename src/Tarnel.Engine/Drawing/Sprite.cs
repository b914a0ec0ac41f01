using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>Widths along the four edges of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The left and right widths together.</summary>
    public float Horizontal => Left + Right;

    /// <summary>The top and bottom widths together.</summary>
    public float Vertical => Top + Bottom;
}

/// <summary>A picture: a region of a texture, in pixels counted from its top left, with a size in the world.</summary>
public sealed class Sprite(Texture texture, SKRectI region)
{
    public Sprite(Texture texture) : this(texture, new SKRectI(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    public SKRectI Region { get; } = region;

    /// <summary>The point that lies on its object's position: (0, 0) is the lower-left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The pixels along each edge that keep their size when the picture is drawn in nine slices.</summary>
    public Edges Border { get; init; }

    public Vector2 PixelSize => new(Region.Width, Region.Height);

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The rectangle in world units about the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);
}
