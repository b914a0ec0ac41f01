using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;

namespace Tarnel.Engine.Text;

/// <summary>A line around each letter, reaching so many pixels beyond it.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A sharp copy of the text behind it, moved by so many pixels with y up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);

/// <summary>How text looks where no tag says otherwise. Sizes are in pixels.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    /// <summary>Where the text stands in its rectangle; one of <see cref="Anchor"/>. Arabic and Hebrew take left for right.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>The size down to which text shrinks to fit; three fifths of <see cref="Size"/> when not given.</summary>
    public float? MinSize { get; init; }

    /// <summary>The distance between lines as a multiple of their font size. It is the same in every script.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }

    internal float SmallestSize => Math.Min(Size, MinSize ?? MathF.Ceiling(Size * 0.6f));

    internal bool HasShapeOf(in TextStyle other) =>
        (Size, Bold, MinSize, LineHeight) == (other.Size, other.Bold, other.MinSize, other.LineHeight);
}
