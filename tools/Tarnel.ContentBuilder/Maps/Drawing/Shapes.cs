/*
 * Builds paths from SVG text, flat lists of coordinates or existing lines, for a pen to fill,
 * stroke or clip to. The closed outlines go through Build, which owns the builder and hands back
 * the finished path. Strip and Along instead take a ready line and derive an area or a row of
 * points from it.
 */
using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Outlines for ground, clips and fills.</summary>
public static class Shapes
{
    /// <summary>A shape in SVG path notation.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path \"{data}\".");

    public static SKPath Polygon(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: true));

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rounded, natural outline that runs just inside the given corners.</summary>
    public static SKPath Blob(params float[] xy) => Build(path =>
    {
        var corners = Points(xy);
        SKPoint Middle(int i) => new((corners[i].X + After(i).X) / 2, (corners[i].Y + After(i).Y) / 2);
        SKPoint After(int i) => corners[(i + 1) % corners.Length];

        // Starts halfway along the side that joins the last corner to the first. Each corner then
        // only pulls the curve, which touches the sides at their middles. With corners (0,0),
        // (2,0), (2,2), (0,2) it runs from (0,1) to (1,0) and passes (.25,.25), not (0,0).
        path.MoveTo(Middle(corners.Length - 1));
        for (var i = 0; i < corners.Length; i++)
            path.QuadTo(corners[i], Middle(i));
        path.Close();
    });

    /// <summary>The strip of the given width that follows a line.</summary>
    public static SKPath Strip(SKPath line, float width)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Shapes are often only a unit or so wide, so the raised scale keeps curves from turning
        // into coarse segments. Simplify merges the overlaps where the strip crosses itself.
        return paint.GetFillPath(line, resScale: 100).Simplify();
    }

    /// <summary>Evenly spaced points along a line, each with the line's direction there.</summary>
    public static IEnumerable<(SKPoint Point, SKPoint Direction)> Along(SKPath line, float step)
    {
        using var measure = new SKPathMeasure(line, resScale: 100);
        do
        {
            // Starts half a step in, and afresh on each contour: length 1 and step .3 give .15,
            // .45 and .75. A contour no longer than half a step gives nothing. The step must be
            // above zero or the loop would not end.
            for (var distance = step / 2; distance < measure.Length; distance += step)
                yield return (measure.GetPosition(distance), measure.GetTangent(distance));
        }
        while (measure.NextContour());
    }

    private static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
