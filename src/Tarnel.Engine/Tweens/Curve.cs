namespace Tarnel.Engine.Tweening;

/// <summary>A point that a curve passes, and how steeply it rises there.</summary>
public readonly record struct CurveKey(float Time, float Value, float Slope = 0);

/// <summary>A smooth curve through keys in rising time; before the first and after the last it stays level.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
