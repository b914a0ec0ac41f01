using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>The curves along which pictures fly.</summary>
public static class CurveUtil
{
    private const int FlightSamples = 10;
    private const int StepsBetweenSamples = 4;

    /// <summary>Evenly spaced samples of a Bézier curve, both ends included, in the given array when that is long enough.</summary>
    public static Vector2[] GetBezierPoints(IReadOnlyList<Vector2> controlPoints, int pointCount, Vector2[]? resultPoints = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pointCount, 2);
        var points = resultPoints?.Length >= pointCount ? resultPoints : new Vector2[pointCount];
        for (var i = 0; i < pointCount; i++)
            points[i] = BezierPoint([.. controlPoints], i / (pointCount - 1f));

        return points;
    }

    public static float GetDistance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    /// <summary>Flies an object along an arc that leaves the straight line at <paramref name="angle"/> degrees; 90 counts as 45.</summary>
    public static Tween DoParabolaMove(SceneObject trans, Vector2 src, Vector2 dst, float angle, float time, Action? callback = null)
    {
        var chord = dst - src;
        var lift = MathF.Tan(float.DegreesToRadians(angle == 90 ? 45 : angle));
        var middle = src + (chord + new Vector2(-chord.Y, chord.X) * lift) / 2;
        var path = Smoothed(GetBezierPoints([src, middle, dst], FlightSamples));
        return trans.MoveAlong(path, time).WithEase(Ease.InOutSine).OnComplete(callback);
    }

    private static Vector2 BezierPoint(Vector2[] points, float t)
    {
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }

    /// <summary>A Catmull-Rom path through the samples.</summary>
    public static List<Vector2> Smoothed(Vector2[] samples)
    {
        List<Vector2> path = [];
        for (var i = 0; i < samples.Length - 1; i++)
        {
            var (from, to) = (samples[i], samples[i + 1]);
            var (before, after) = (samples[Math.Max(i - 1, 0)], samples[Math.Min(i + 2, samples.Length - 1)]);
            for (var step = 0f; step < StepsBetweenSamples; step++)
                path.Add(BezierPoint([from, from + (to - before) / 6, to - (after - from) / 6, to], step / StepsBetweenSamples));
        }

        path.Add(samples[^1]);
        return path;
    }
}
