/*
 * Runs EngineScene in a game run with a temporary data folder, lets FrameMeter time it against the
 * reference scene, and reports the results as figures.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;

namespace Tarnel.Playtest;

/// <summary>What the engine costs over drawing the same picture straight to Skia.</summary>
internal sealed class EngineBenchmark : IBenchmark
{
    public string Name => "engine";

    public int Order => 0;

    public IEnumerable<Figure> Measure()
    {
        using var meter = new FrameMeter();
        using var folder = new TemporaryFolder();
        using var run = new GameRun(new RunSettings { DataFolder = folder.Path });
        EngineScene.Load();

        var cost = meter.Measure(run);
        return
        [
            new Figure("reference_frame_ms", cost.ReferenceMilliseconds),
            new Figure("engine_frame_ratio", cost.Ratio, Limit: 1.25),
            new Figure("engine_frame_allocated_bytes", cost.AllocatedBytes, Limit: 0),
        ];
    }
}
