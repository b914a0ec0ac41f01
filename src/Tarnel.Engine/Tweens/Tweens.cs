using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Tweening;

/// <summary>Makes tweens, and finds them again by their target. A tween eases out-quad unless told otherwise.</summary>
public static class Tweens
{
    private static readonly RunLocal<CallList<Tween>> playing = new(() =>
    {
        var (tweens, clock) = (new CallList<Tween>(), GameRun.Current.Clock);
        GameRun.Current.Loop.Add(FramePhase.Tweens, () => tweens.ForEach(static (tween, time) => tween.Advance(time), clock));
        return tweens;
    });

    internal static CallList<Tween> Playing => playing.Value;

    public static Tween Value(float from, float to, float seconds, Action<float> write) => To(() => from, write, to, seconds);

    public static Tween To(Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(read, write, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(read, write, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new ValueTween<Color>(read, write, to, seconds, Color.Lerp);

    /// <summary>Travels from where it is through the points, along straight lines and at the pace of its ease.</summary>
    public static Tween Along(Func<Vector2> read, Action<Vector2> write, IReadOnlyList<Vector2> points, float seconds) =>
        new ValueTween<Vector2>(read, write, points[^1], seconds, (from, _, progress) => PointOnPath(from, points, progress));

    /// <summary>A call after some seconds, which can be killed and completed like any tween.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Pause(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Stops the tweens of a target where they are, or at their ends when told to complete them first.</summary>
    public static void Kill(object target, bool complete = false) => ForEachOf(target, tween =>
    {
        if (complete)
            tween.Complete();
        tween.Kill();
    });

    public static void Complete(object target) => ForEachOf(target, tween => tween.Complete());

    public static bool IsTweening(object target)
    {
        var found = false;
        ForEachOf(target, _ => found = true);
        return found;
    }

    private static void ForEachOf(object target, Action<Tween> call) => Playing.ForEach(tween =>
    {
        if (Equals(tween.Target, target))
            call(tween);
    });

    private static Vector2 PointOnPath(Vector2 start, IReadOnlyList<Vector2> points, float progress)
    {
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
            length += Vector2.Distance(i == 0 ? start : points[i - 1], points[i]);

        var left = progress * length;
        for (var i = 0; i < points.Count; i++)
        {
            var from = i == 0 ? start : points[i - 1];
            var leg = Vector2.Distance(from, points[i]);
            if (left < leg && leg > 0)
                return Vector2.Lerp(from, points[i], left / leg);

            left -= leg;
        }

        return points[^1];
    }
}
