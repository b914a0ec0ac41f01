namespace Tarnel.ContentBuilder.Maps;

/// <summary>How a piece stands at one moment, relative to rest: y points down and turns are clockwise degrees.</summary>
public readonly record struct Pose(float X = 0, float Y = 0, float Turn = 0, float ScaleX = 1, float ScaleY = 1, float Opacity = 1)
{
    public static readonly Pose Rest = new(X: 0);

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(ScaleX,
            ScaleY) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(X, Y);
}

/// <summary>An endless movement: the pose at each point of one round, from 0 to 1, sampled in so many steps.</summary>
public sealed record Motion(float Seconds, Func<float, Pose> At, int Steps = 16)
{
    public IEnumerable<Pose> Poses => Enumerable.Range(0, Steps + 1).Select(step => At((float)step / Steps));

    /// <summary>Whether it leaves its spot, so that a shadow painted on the ground would stay behind.</summary>
    public bool Travels => Poses.Any(pose => Math.Abs(pose.X) > .3f);

    /// <summary>Rocks on water or in the air.</summary>
    public static Motion Bob(float height = .05f, float seconds = 3, float turn = 2) =>
        new(seconds, t => new Pose(Y: height * Wave(t), Turn: turn * Wave(t + .25f)));

    /// <summary>Leans to and fro about the origin.</summary>
    public static Motion Sway(float degrees = 4, float seconds = 3) => new(seconds, t => new Pose(Turn: degrees * Wave(t)));

    public static Motion Spin(float seconds) => new(seconds, t => new Pose(Turn: 360 * t));

    public static Motion Pulse(float share = .06f, float seconds = 2) =>
        new(seconds, t => new Pose(ScaleX: 1 + share * Wave(t), ScaleY: 1 + share * Wave(t)));

    public static Motion Hop(float height = .15f, float seconds = .9f) =>
        new(seconds, t => new Pose(Y: -height * 4 * t * (1 - t)), 8);

    /// <summary>Waves like a flag whose pole is on the origin.</summary>
    public static Motion Flutter(float seconds = 1.6f) =>
        new(seconds, t => new Pose(Turn: 3 * Wave(t), ScaleX: .94f + .06f * Wave(2 * t)));

    /// <summary>Fades in and out like a glint on water.</summary>
    public static Motion Shimmer(float seconds = 3.5f) =>
        new(seconds, t => new Pose(X: .12f * Wave(t + .25f), Opacity: .55f + .45f * Wave(t)));

    /// <summary>Rises, swells and thins out like smoke.</summary>
    public static Motion Rise(float height = 1.1f, float seconds = 4) =>
        new(seconds, t => new Pose(.28f * t * t, -height * t, 0, .4f + t, .4f + t, .85f * MathF.Sin(MathF.PI * t)));

    /// <summary>Circles the origin clockwise, upright.</summary>
    public static Motion Orbit(float radiusX, float radiusY, float seconds) =>
        new(seconds, t => new Pose(radiusX * Wave(t + .25f), radiusY * Wave(t)), 32);

    /// <summary>
    /// Goes so far to the left and back, turning round at each end. For a drawing that faces left, as imported ones do.
    /// </summary>
    public static Motion Patrol(float distance, float speed = .45f, float bounce = 0)
    {
        var strides = Math.Max(4, (int)(distance / speed * 2));
        return new(2 * distance / speed, Steps: strides * 8, At: t => new Pose(
            X: -distance * (1 - Math.Abs(1 - 2 * t)),
            Y: -bounce * Math.Abs(Wave(t * strides)),
            Turn: bounce * 40 * Wave(t * strides),
            ScaleX: t is < .5f or >= 1 ? 1 : -1));
    }

    /// <summary>Runs straight for a distance (to the left when negative) and starts again; both ends belong out of sight.</summary>
    public static Motion Cross(float distance, float speed) => new(Math.Abs(distance) / speed, t => new Pose(X: distance * t), 64);

    private static float Wave(float rounds) => MathF.Sin(rounds * MathF.Tau);
}
