using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>Lays trimmed pictures out in rows on as few pages as it takes, tallest first.</summary>
internal static class AtlasPacker
{
    private const int PageSize = 2048;

    /// <summary>Around each sprite its edge pixels go on this far, so that filtering never picks up a neighbour.</summary>
    private const int Padding = 4;

    public static IEnumerable<(SKBitmap Page, StoredSprite[] Sprites)> Pack(IEnumerable<PackedPicture> pictures)
    {
        var left = pictures
            .Select(picture => new Cut(picture, PartToKeep(picture)))
            .OrderByDescending(cut => cut.Cell.Height)
            .ThenBy(cut => cut.Picture.Name, StringComparer.Ordinal)
            .ToList();
        while (left.Count > 0)
        {
            var placed = FillPage(left);
            left = [.. left.Except(placed.Select(entry => entry.Cut))];
            yield return (Draw(placed), [.. placed.Select(entry => entry.Cut.StoredIn(entry.Cell))]);
        }
    }

    private static List<(Cut Cut, SKRectI Cell)> FillPage(List<Cut> cuts)
    {
        var limit = new SKSizeI(Math.Max(PageSize, cuts.Max(cut => cut.Cell.Width)), Math.Max(PageSize, cuts[0].Cell.Height));
        var placed = new List<(Cut, SKRectI)>();
        var rows = new List<SKRectI>();
        foreach (var cut in cuts)
        {
            var row = rows.FindIndex(filled => filled.Right + cut.Cell.Width <= limit.Width);
            if (row < 0)
            {
                var top = rows.Count == 0 ? 0 : rows[^1].Bottom;
                if (top + cut.Cell.Height > limit.Height)
                    continue;

                row = rows.Count;
                rows.Add(SKRectI.Create(0, top, 0, cut.Cell.Height));
            }

            placed.Add((cut, SKRectI.Create(new SKPointI(rows[row].Right, rows[row].Top), cut.Cell)));
            rows[row] = rows[row] with { Right = rows[row].Right + cut.Cell.Width };
        }

        return placed;
    }

    private static SKBitmap Draw(List<(Cut Cut, SKRectI Cell)> placed)
    {
        var size = placed.Select(entry => entry.Cell).Aggregate(SKRectI.Union);
        var page = new SKBitmap(size.Right, size.Bottom, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        canvas.Clear();
        foreach (var (cut, cell) in placed)
        {
            using var pixels = cut.Picture.Pixels.PeekPixels();
            using var part = pixels.ExtractSubset(cut.Part);
            using var image = SKImage.FromPixelCopy(part);
            var shift = SKMatrix.CreateTranslation(cell.Left + Padding, cell.Top + Padding);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, shift);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(cell, paint);
        }

        return page;
    }

    /// <summary>What shows, with one clear pixel around it so that its edge stays smooth when it turns.</summary>
    private static SKRectI PartToKeep(PackedPicture picture)
    {
        var whole = picture.Pixels.Info.Rect;
        if (!picture.Trim || picture.Border != default)
            return whole;

        var pixels = picture.Pixels.Pixels;
        var (left, top, right, bottom) = (whole.Width, whole.Height, -1, -1);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha == 0)
                continue;

            var (y, x) = Math.DivRem(i, whole.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
        }

        return right < 0 ? whole : SKRectI.Intersect(whole, new SKRectI(left - 1, top - 1, right + 2, bottom + 2));
    }

    private sealed record Cut(PackedPicture Picture, SKRectI Part)
    {
        public SKSizeI Cell => new(Part.Width + 2 * Padding, Part.Height + 2 * Padding);

        public StoredSprite StoredIn(SKRectI cell) => Picture.Stored(Part, new SKPointI(cell.Left + Padding, cell.Top + Padding));
    }
}
