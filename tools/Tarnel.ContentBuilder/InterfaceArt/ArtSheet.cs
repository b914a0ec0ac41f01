using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt;

/// <summary>The pictures of a group of screens. Every subclass is found by the build; the game asks for them by name.</summary>
public abstract class ArtSheet
{
    protected const int IconSize = 256;
    protected const float IconOutline = 5;

    /// <summary>Imported pictures to ship as outlined icons under their own names. Sheets may name the same one.</summary>
    public virtual IEnumerable<string> Icons => [];

    public virtual IEnumerable<Artwork> Pictures => [];

    /// <summary>An imported picture as an outlined icon, for when it needs another name, size or colour.</summary>
    public static Artwork Icon(string name, string imported, int size = IconSize, Recolor? recolor = null) =>
        DrawnIcon(name, canvas => canvas.DrawImported(imported, SKRect.Create(100, 100), recolor), size);

    /// <summary>An outlined icon drawn on a square of 100 by 100.</summary>
    protected static Artwork DrawnIcon(string name, Action<SKCanvas> draw, int size = IconSize)
    {
        var outline = IconOutline * MathF.Sqrt((float)size / IconSize);
        return new Artwork(name, size, size, canvas =>
        {
            canvas.Translate(outline + 1, outline + 1);
            canvas.Scale((size - 2 * (outline + 1)) / 100);
            draw(canvas);
        })
        { Outline = outline };
    }
}
