using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Engine.Drawing;

namespace Tarnel.ContentBuilder.InterfaceArt;

/// <summary>One picture of the interface, drawn in pixels of the 1080-wide screen with the origin at its top left.</summary>
public sealed record Artwork(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>The margins that keep their size when the picture is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>The width of the ink outline around whatever is drawn. Leave that much room at the edges.</summary>
    public float Outline { get; init; }

    /// <summary>Where the game finds it: under "Art", unless the name has a folder of its own.</summary>
    public string Address => Name.Contains('/') ? Name : $"Art/{Name}";

    public Artwork Sliced(int border) => this with { Border = new Edges(border) };

    public SKImage Render()
    {
        using var plain = Ink.Render(Width, Height, Draw);
        return Ink.Render(Width, Height, canvas => canvas.DrawOutlined(plain, 0, 0, Outline));
    }
}
