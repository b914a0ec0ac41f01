namespace Tarnel.Game.Foundation.Utilities;

/// <summary>An upright rectangle of the map, with y pointing up.</summary>
public readonly record struct MyRect(float topLeft_x, float topLeft_Y, float bottomRight_X, float bottomRight_Y)
{
    public MyRect(Vector2 center, float width, float high)
        : this(center.X - width / 2, center.Y + high / 2, center.X + width / 2, center.Y - high / 2)
    {
    }

    public float width => bottomRight_X - topLeft_x;

    public float high => topLeft_Y - bottomRight_Y;

    public Vector2 size => new(width, high);

    public Vector2 center => LeftBottom + size / 2;

    public Vector2 TopRight => new(bottomRight_X, topLeft_Y);

    public Vector2 LeftBottom => new(topLeft_x, bottomRight_Y);

    /// <summary>The rectangle around one or more others.</summary>
    public static MyRect AddMyRect(IReadOnlyCollection<MyRect> myRects) => new(
        myRects.Min(rect => rect.topLeft_x),
        myRects.Max(rect => rect.topLeft_Y),
        myRects.Max(rect => rect.bottomRight_X),
        myRects.Min(rect => rect.bottomRight_Y));

    /// <summary>Whether the two overlap; those that only touch do not.</summary>
    public bool Include(MyRect rect) =>
        topLeft_Y > rect.bottomRight_Y && rect.topLeft_Y > bottomRight_Y && topLeft_x < rect.bottomRight_X && rect.topLeft_x < bottomRight_X;
}
