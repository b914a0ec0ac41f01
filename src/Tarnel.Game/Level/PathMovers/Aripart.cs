using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.PathMovers;

/// <summary>One copy on its way along an <see cref="AripartLine"/>. It moves and turns at once, and vanishes at the end.</summary>
public sealed class Aripart(
    SceneObject taget, List<SceneObject> points, IEnumerable<float> angles, float speed, float anglesSpeed, List<Action> updateActions)
{
    /// <summary>The corners still ahead.</summary>
    private readonly Queue<float> Angles = new(angles);

    /// <summary>The turns begun at corners already reached; the first is under way.</summary>
    private readonly Queue<(bool IsLeft, float Heading)> turns = new();

    private int next;

    public void Update()
    {
        if (next < points.Count)
            Move(points[next]);

        if (next == points.Count)
        {
            updateActions.Remove(Update);
            taget.Destroy();
        }
        else if (turns.TryPeek(out var turn))
        {
            ToDoAngles(turn.IsLeft, turn.Heading);
        }
    }

    private void Move(SceneObject waypoint)
    {
        var way = new Vector3(waypoint.Position - taget.Position, waypoint.Z - taget.Z);
        var stride = speed * GameTime.Delta;
        if (way != Vector3.Zero && way.Length() >= stride * 2)
        {
            var step = Vector3.Normalize(way) * stride;
            taget.Position += new Vector2(step.X, step.Y);
            taget.Z += step.Z;
            return;
        }

        next++;
        if (Angles.TryDequeue(out var angle))
            turns.Enqueue((angle > 0, taget.LocalRotation + angle));
    }

    private void ToDoAngles(bool isTr, float ang)
    {
        var stride = anglesSpeed * GameTime.Delta;
        if (Math.Abs(MathF.IEEERemainder(taget.LocalRotation - ang, 360)) >= stride * 2)
            taget.LocalRotation += isTr ? stride : -stride;
        else
            turns.Dequeue();
    }
}
