using System.Collections;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.PathMovers;

/// <summary>Keeps sending copies of an object along a path of waypoints, each after a random wait.</summary>
public sealed class AripartLine : Component
{
    /// <summary>The object that is copied; its copies start where it stands.</summary>
    public SceneObject taget = null!;

    public List<SceneObject> points = [];

    /// <summary>World units a second.</summary>
    public float speed;

    /// <summary>Degrees a second.</summary>
    public float anglesSpeed;

    public float minTime;
    public float maxTime;

    /// <summary>The per-frame steps of the copies on the way.</summary>
    private readonly List<Action> actions = [];

    private List<SceneObject> aripartTransforms = [];
    private List<float> aripartAngle = [];

    /// <summary>The turn from one direction to another in degrees, positive to the left. A direction of no length makes none.</summary>
    public static float GetIncludedAngle(Vector2 a, Vector2 b)
    {
        if (a == Vector2.Zero || b == Vector2.Zero)
            return 0;

        var cosine = Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1);
        var angle = MathF.Acos(cosine) * 180 / 3.1415f;
        return a.X * b.Y - a.Y * b.X > 0 ? angle : -angle;
    }

    protected override void OnStart()
    {
        aripartTransforms = [.. points.Skip(1)];
        var directions = points.Zip(aripartTransforms, (from, to) => to.Position - from.Position).ToList();
        aripartAngle = [.. directions.Zip(directions.Skip(1), GetIncludedAngle)];
        StartRoutine(SendCopies());
    }

    protected override void OnUpdate()
    {
        // Backwards, because a copy that arrives takes its step out of the list.
        for (var i = actions.Count - 1; i >= 0; i--)
            actions[i]();
    }

    private IEnumerator SendCopies()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(minTime, maxTime));
            NewAripart();
        }
    }

    private void NewAripart()
    {
        var copy = taget.Copy(taget.Parent);
        copy.SetParent(Owner, keepWorldPlace: true);
        actions.Add(new Aripart(copy, aripartTransforms, aripartAngle, speed, anglesSpeed, actions).Update);
    }
}
