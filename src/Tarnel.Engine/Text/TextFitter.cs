namespace Tarnel.Engine.Text;

/// <summary>Finds the largest size at which one text fits a rectangle, and remembers it until the rectangle changes.</summary>
internal sealed class TextFitter(List<TextSpan> spans, TextStyle style, bool wraps) : IDisposable
{
    private ShapedText? _natural;
    private ShapedText? _fitted;
    private Vector2 _fittedRoom;
    private (float Width, float Height)? _wrapped;

    public List<TextSpan> Spans => spans;

    /// <summary>The text at its full size, with no line breaks but its own.</summary>
    public ShapedText Natural => _natural ??= TextShaper.Shape(spans, style, style.Size, null);

    public float HeightAt(float width)
    {
        var room = new Vector2(width, float.PositiveInfinity);
        if (!wraps || Natural.FitsIn(room))
            return Natural.Size.Y;

        if (_wrapped?.Width != width)
            _wrapped = (width, Shrink(room).Size.Y);

        return _wrapped.Value.Height;
    }

    public ShapedText FitInto(Vector2 room)
    {
        if (Natural.FitsIn(room))
            return Natural;
        if (_fitted is not null && _fittedRoom == room)
            return _fitted;

        _fitted?.Dispose();
        _fittedRoom = room;
        return _fitted = Shrink(room);
    }

    public void Dispose()
    {
        _natural?.Dispose();
        _fitted?.Dispose();
    }

    /// <summary>Halves the range of whole sizes. The attempts hold nothing to dispose, since they are never drawn.</summary>
    private ShapedText Shrink(Vector2 room)
    {
        var full = Shape(style.Size, room);
        if (full.FitsIn(room))
            return full;

        var best = Shape(style.SmallestSize, room);
        for (var tooLarge = style.Size; best.FitsIn(room) && tooLarge - best.FontSize >= 2;)
        {
            var attempt = Shape(MathF.Floor((best.FontSize + tooLarge) / 2), room);
            if (attempt.FitsIn(room))
                best = attempt;
            else
                tooLarge = attempt.FontSize;
        }

        return best;
    }

    private ShapedText Shape(float size, Vector2 room) => TextShaper.Shape(spans, style, size, wraps ? Math.Max(room.X, size) : null);
}
