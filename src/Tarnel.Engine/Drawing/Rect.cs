namespace Tarnel.Engine.Drawing;

/// <summary>An upright rectangle, given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The left and bottom edges belong to the rectangle, the right and top edges do not.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>Grown by the margin on every side; a negative margin shrinks it.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Inset(Edges edges) => new(X + edges.Left, Y + edges.Bottom, Width - edges.Horizontal, Height - edges.Vertical);

    /// <summary>The part that both rectangles cover, which may have no size.</summary>
    public Rect Intersect(Rect other) => Between(Nearest(other.Min), Nearest(other.Max));

    /// <summary>The point at shares of the width and height: (0, 0) is the lower-left corner, (1, 1) the upper right.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    /// <summary>The point of the rectangle that is nearest to the given one.</summary>
    public Vector2 Nearest(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The smallest upright rectangle around this one once it has been transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
