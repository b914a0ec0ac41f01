using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Playtest;

/// <summary>What the costliest map costs to move and draw at the widest zoom, without the level's culling.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    private const float WidestCameraSize = 16;
    private const int Frames = 200;

    public string Name => "maps";

    public int Order => 1;

    public IEnumerable<Figure> Measure()
    {
        using var meter = new FrameMeter();
        return [new Figure("widest_map_frame_ratio", MapStage.Config.level_datas.Max(level => Ratio(meter, level)), Limit: 2)];
    }

    private static double Ratio(FrameMeter meter, LevelData level)
    {
        using var stage = new MapStage(level);
        stage.Camera.Size = WidestCameraSize;
        var orbit = stage.Size / 2 - stage.Camera.View.Size / 2;
        void Circle(int frame) => stage.Camera.Owner.Position =
            stage.Size / 2 + orbit * new Vector2(MathF.Cos(frame * MathF.Tau / Frames), MathF.Sin(frame * MathF.Tau / Frames));

        return meter.Measure(stage.Host.Run, Frames, Circle).Ratio;
    }
}
