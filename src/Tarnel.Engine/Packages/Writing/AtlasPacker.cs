using SkiaSharp;

namespace Tarnel.Engine.Packages.Writing;

/// <summary>Lays trimmed pictures out in rows on as few pages as it takes, tallest first.</summary>
internal static class AtlasPacker
{
    /// <summary>
    /// The side of a page. A page is the unit that the view holds sharp or lets go of, and that moves to the graphics
    /// device in one piece: at 1024 pixels that takes 6 to 10 ms on a software device, at 2048 it took 20 to 40.
    /// </summary>
    private const int PageSize = 1024;

    /// <summary>Around each sprite its edge pixels go on this far, so that filtering never picks up a neighbour.</summary>
    private const int Padding = 4;

    /// <summary>How many pictures a page that has run out of room still tries, in the hope that a smaller one fits.</summary>
    private const int PassedOverAtMost = 16;

    /// <summary>The curve's grid, fine enough that pictures apart on a map of many screens never share a cell.</summary>
    private const int CurveSide = 1 << 12;

    public static IEnumerable<(SKBitmap Page, StoredSprite[] Sprites)> Pack(IEnumerable<PackedPicture> pictures)
    {
        var cuts = pictures.Select(picture => new Cut(picture, PartToKeep(picture))).ToList();
        var pages = cuts.Any(cut => cut.Picture.Place is not null) ? ByPlace(cuts) : BySize(cuts);
        foreach (var placed in pages)
            yield return (Draw(placed), [.. placed.Select(entry => entry.Cut.StoredIn(entry.Cell))]);
    }

    /// <summary>Fills each page with the tallest pictures that are left, which wastes the least room.</summary>
    private static IEnumerable<List<(Cut Cut, SKRectI Cell)>> BySize(List<Cut> cuts)
    {
        var left = TallestFirst(cuts);
        while (left.Count > 0)
        {
            var placed = FillPage(left);
            left = [.. left.Except(placed.Select(entry => entry.Cut))];
            yield return placed;
        }
    }

    /// <summary>
    /// Walks the pictures along a curve that keeps near places near each other and cuts the walk into pages, so that a
    /// page holds the pictures of one part of the world. A picture that does not fit where the walk has got to is
    /// passed over for a few more, which may fill the gaps, and opens the next page.
    /// </summary>
    private static IEnumerable<List<(Cut Cut, SKRectI Cell)>> ByPlace(List<Cut> cuts)
    {
        var left = AlongTheWorld(cuts);
        while (left.Count > 0)
        {
            var placed = OnSkyline([left[0]])!;
            for (var (next, passedOver) = (1, 0); next < left.Count && passedOver < PassedOverAtMost; next++)
            {
                var bigger = OnSkyline([.. placed.Select(entry => entry.Cut), left[next]]);
                (placed, passedOver) = bigger is null ? (placed, passedOver + 1) : (bigger, 0);
            }

            left = [.. left.Except(placed.Select(entry => entry.Cut))];
            yield return placed;
        }
    }

    /// <summary>
    /// Lays all the pictures on one page, tallest first, each where its top stays lowest; null when they do not fit.
    /// This fills a page of mixed sizes better than rows do.
    /// </summary>
    private static List<(Cut Cut, SKRectI Cell)>? OnSkyline(IEnumerable<Cut> cuts)
    {
        var sorted = TallestFirst(cuts);
        var limit = new SKSizeI(Math.Max(PageSize, sorted.Max(cut => cut.Cell.Width)), Math.Max(PageSize, sorted[0].Cell.Height));
        List<(int Left, int Top)> skyline = [(0, 0), (limit.Width, int.MaxValue)];
        var placed = new List<(Cut, SKRectI)>();
        foreach (var cut in sorted)
        {
            var (width, height) = (cut.Cell.Width, cut.Cell.Height);
            var best = (Index: -1, Left: 0, Top: 0);
            for (var i = 0; i < skyline.Count - 1 && skyline[i].Left + width <= limit.Width; i++)
            {
                var top = skyline.Skip(i).TakeWhile(step => step.Left < skyline[i].Left + width).Max(step => step.Top);
                if (top + height <= limit.Height && (best.Index < 0 || top < best.Top))
                    best = (i, skyline[i].Left, top);
            }

            if (best.Index < 0)
                return null;

            placed.Add((cut, SKRectI.Create(best.Left, best.Top, width, height)));
            Raise(skyline, best.Left, best.Left + width, best.Top + height);
        }

        return placed;
    }

    /// <summary>Raises the skyline, steps that each hold until the next one's left, to a height between two lefts.</summary>
    private static void Raise(List<(int Left, int Top)> skyline, int from, int to, int top)
    {
        var (first, resume) = (skyline.FindIndex(step => step.Left >= from), skyline.FindIndex(step => step.Left >= to));
        (int, int)[] raised = skyline[resume].Left == to ? [(from, top)] : [(from, top), (to, skyline[resume - 1].Top)];
        skyline.RemoveRange(first, resume - first);
        skyline.InsertRange(first, raised);
    }

    private static List<Cut> TallestFirst(IEnumerable<Cut> cuts) => [.. cuts
        .OrderByDescending(cut => cut.Cell.Height)
        .ThenBy(cut => cut.Picture.Name, StringComparer.Ordinal)];

    /// <summary>The placed pictures in the order of a Hilbert curve over the square that holds them all, then the others.</summary>
    private static List<Cut> AlongTheWorld(List<Cut> cuts)
    {
        var places = cuts.Select(cut => cut.Picture.Place).OfType<Vector2>().ToList();
        var (low, high) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        var side = MathF.Max(MathF.Max(high.X - low.X, high.Y - low.Y), float.Epsilon);
        return [.. cuts
            .OrderBy(cut => cut.Picture.Place is { } place ? CurveIndex((place - low) / side) : long.MaxValue)
            .ThenBy(cut => cut.Picture.Name, StringComparer.Ordinal)];
    }

    /// <summary>How far along the curve a point of the unit square lies.</summary>
    private static long CurveIndex(Vector2 point)
    {
        var (x, y) = ((int)(point.X * (CurveSide - 1)), (int)(point.Y * (CurveSide - 1)));
        var index = 0L;
        for (var half = CurveSide / 2; half > 0; half /= 2)
        {
            var (right, up) = ((x & half) != 0 ? 1 : 0, (y & half) != 0 ? 1 : 0);
            index += (long)half * half * ((3 * right) ^ up);
            if (up != 0)
                continue;

            if (right != 0)
                (x, y) = (CurveSide - 1 - x, CurveSide - 1 - y);
            (x, y) = (y, x);
        }

        return index;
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
