/*
 * Checks a path mover in a headless host with a temporary folder of its own. Line builds a mover
 * with equal minimum and maximum waits, so departures fall at known times, and the tests step the
 * host and compare positions.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Level.PathMovers;

namespace Tarnel.Game.Tests.Level;

public sealed class AripartLineTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessHost _host;

    public AripartLineTests() => _host = new HeadlessHost(_folder.Path);

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void CopiesSetOffAtIntervalsAndVanishAtTheEnd()
    {
        var line = Line(wait: 2, new Vector2(1, 1), new Vector2(7, 1));

        // Copies leave at 2 s and 4 s, and the 6 units take 3 s at speed 2. At 4.5 s they have
        // gone 5 and 1 units, to x 6 and 2. At 5.5 s the first is gone and the second is at 4.
        _host.StepSeconds(1.9f);
        Assert.Empty(line.Children);
        _host.StepSeconds(2.6f);
        Assert.Equal([6, 2], line.Children.Select(copy => MathF.Round(copy.Position.X)));
        _host.StepSeconds(1);
        Assert.Equal([4], line.Children.Select(copy => MathF.Round(copy.Position.X)));
    }

    [Theory]
    [InlineData(2, 6, 90)]
    [InlineData(2, -6, -90)]
    [InlineData(8, 0, 0)]
    [InlineData(8, -6, -45)]
    public void ACopyTurnsWithItsPathAndThenHoldsItsHeading(float x, float y, float heading)
    {
        var line = Line(wait: 10, Vector2.Zero, new Vector2(2, 0), new Vector2(x, y));

        // The copy leaves at 10 s and covers 6 units by 13 s: 2 on the first leg and 4 on the
        // second.
        _host.StepSeconds(13);

        var copy = Assert.Single(line.Children);
        // The remainder by 360 lets 270 pass for -90.
        Assert.Equal(0, MathF.IEEERemainder(copy.Rotation - heading, 360), 6f);
        Assert.Equal(4, Vector2.Distance(copy.Position, new Vector2(2, 0)), 0.2f);
    }

    private static SceneObject Line(float wait, params Vector2[] points) => new SceneObject("Line") { Position = new Vector2(30) }
        .Add(new AripartLine
        {
            taget = new Template("Boat", () => new SceneObject("Boat") { Position = points[0] }).Instantiate(),
            points = [.. points.Select(point => new SceneObject { Position = point })],
            speed = 2,
            anglesSpeed = 180,
            minTime = wait,
            maxTime = wait,
        }).Owner;
}
