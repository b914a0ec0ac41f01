using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>
/// A large picture moved to the graphics device in pieces, one at a time, so that no frame waits for the whole of it:
/// a ground tile of 1050 by 1742 takes longer than a frame to move with its mipmaps. Each piece carries a margin of its
/// neighbours' pixels, and pieces begin on multiples of the margin, so that smoothing across a seam, and each of the
/// first mipmaps, read there what the whole picture would.
/// </summary>
internal sealed class DevicePieces : IDisposable
{
    /// <summary>The longest side of a piece without its margins.</summary>
    internal const int Side = 512;

    /// <summary>Enough for the mipmaps down to a sixteenth, below which the view has a coarser level fetched.</summary>
    internal const int Margin = 16;

    private readonly int _across;
    private readonly SKSizeI _cell;
    private readonly SKImage?[] _pieces;
    private SKImage? _source;
    private int _moved;

    /// <summary>Takes over the pixels, which it lets go once every piece has moved.</summary>
    public DevicePieces(SKImage source)
    {
        (_source, Width, Height) = (source, source.Width, source.Height);
        _cell = new SKSizeI(ShareOf(Width), ShareOf(Height));
        _across = (Width + _cell.Width - 1) / _cell.Width;
        _pieces = new SKImage?[_across * ((Height + _cell.Height - 1) / _cell.Height)];
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsMoved => _source is null;

    /// <summary>Whether a picture of that size is better moved in pieces than whole.</summary>
    public static bool Suit(SKImage image) => image.Width > Side || image.Height > Side;

    /// <summary>Moves the next piece, and lets go of the pixels after the last. Main thread only.</summary>
    public void MoveNext(GRContext device)
    {
        if (_source is not { } source)
            return;

        using (var pixels = source.PeekPixels())
        using (var part = pixels.ExtractSubset(WithMargin(_moved)))
        using (var raster = SKImage.FromPixels(part))
            _pieces[_moved] = Texture.Uploaded(raster, device) ?? throw new InvalidOperationException("The device refused a piece of a picture.");

        if (++_moved < _pieces.Length)
            return;

        source.Dispose();
        _source = null;
    }

    /// <summary>Draws a region of the picture, in its pixels, over a place on the canvas, piece by piece.</summary>
    public void Draw(SKCanvas canvas, SKRect region, SKRect place, SKSamplingOptions sampling, SKPaint paint)
    {
        var (toX, toY) = (place.Width / region.Width, place.Height / region.Height);
        var (first, last) = (Cell(region.Left, region.Top), Cell(region.Right, region.Bottom));
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                var index = row * _across + column;
                var cut = SKRect.Intersect(CellRect(index), region);
                if (_pieces[index] is not { } piece || cut.IsEmpty)
                    continue;

                // Edges shared by two pieces come out of one sum for both, so that no pixel falls between them.
                var to = new SKRect(place.Left + (cut.Left - region.Left) * toX, place.Top + (cut.Top - region.Top) * toY,
                    place.Left + (cut.Right - region.Left) * toX, place.Top + (cut.Bottom - region.Top) * toY);
                var origin = WithMargin(index).Location;
                cut.Offset(-origin.X, -origin.Y);
                canvas.DrawImage(piece, cut, to, sampling, paint);
            }
        }
    }

    public void Dispose()
    {
        _source?.Dispose();
        _source = null;
        for (var i = 0; i < _pieces.Length; i++)
        {
            _pieces[i]?.Dispose();
            _pieces[i] = null;
        }
    }

    /// <summary>The side of the fewest pieces of about one size, on multiples of the margin.</summary>
    private static int ShareOf(int length)
    {
        var pieces = (length + Side - 1) / Side;
        return ((length + pieces - 1) / pieces + Margin - 1) / Margin * Margin;
    }

    private SKPointI Cell(float x, float y) =>
        new(Math.Clamp((int)(x / _cell.Width), 0, _across - 1), Math.Clamp((int)(y / _cell.Height), 0, _pieces.Length / _across - 1));

    private SKRect CellRect(int index)
    {
        var (row, column) = Math.DivRem(index, _across);
        var (left, top) = (column * _cell.Width, row * _cell.Height);
        return new SKRect(left, top, Math.Min(Width, left + _cell.Width), Math.Min(Height, top + _cell.Height));
    }

    private SKRectI WithMargin(int index)
    {
        var cell = CellRect(index);
        return new SKRectI(Math.Max(0, (int)cell.Left - Margin), Math.Max(0, (int)cell.Top - Margin),
            Math.Min(Width, (int)cell.Right + Margin), Math.Min(Height, (int)cell.Bottom + Margin));
    }
}
