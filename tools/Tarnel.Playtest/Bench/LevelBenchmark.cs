using System.Diagnostics;
using SkiaSharp;
using Tarnel.Desktop;
using Tarnel.Desktop.Window;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;

namespace Tarnel.Playtest;

/// <summary>
/// The first play of the densest map: opening it three times, panning, a hundred finds with their pop-ups, panning zoomed
/// out, and a flight over the whole map at the closest zoom, then out to the widest and back.
/// </summary>
internal sealed class LevelBenchmark : GameBenchmark
{
    private const int Finds = 100, Opens = 3, WorstTold = 3;
    private const int WarmUpFrames = 120, PanFrames = 480, FramesPerCircle = 120;
    private const float PanRadius = 380;

    /// <summary>Screens' heights a second that the flight covers, and the seconds of each way of its zoom.</summary>
    private const float FlightScreensPerSecond = 2, ZoomSeconds = 2;

    public override string Name => "level";

    public override int Order => 3;

    protected override IEnumerable<Figure> Play(WindowedGame game, string mapID)
    {
        var robot = game.Robot;
        List<(double Milliseconds, List<FrameSample> Frames)> opens = [];
        for (var open = 0; open < Opens; open++)
        {
            robot.GoHome();
            opens.Add(Open(game, mapID));
        }

        var coverFrames = opens[^1].Frames;
        var opening = Pan(game);

        // The hundredth find opens the last area, and with it the widest zoom.
        var finding = FramesOf(game, () =>
        {
            robot.FindUntil(Finds);
            robot.Wait(2);
            robot.ClearPopups();
        });
        ZoomOut(robot);
        var widest = Pan(game);
        var flight = Fly(game);

        Panning[] both = [opening, widest];
        var worst = finding.MaxBy(frame => frame.Milliseconds);
        TellWorst("finding", finding);
        TellWorst("flight", flight.Frames);
        return
        [
            new Figure("level_open_ms", opens.Select(open => open.Milliseconds).Median(), Limit: 600),
            new Figure("cover_worst_frame_ms", coverFrames.Max(frame => frame.Milliseconds)),
            new Figure("frame_ms_opening", opening.Milliseconds),
            new Figure("frame_ms_widest", widest.Milliseconds),
            new Figure("frame_ratio_opening", opening.Ratio, Limit: 2),
            new Figure("frame_ratio_widest", widest.Ratio, Limit: 3),
            new Figure("update_ms", both.Max(pan => pan.Frames.Select(frame => frame.UpdateMilliseconds).Median()), Limit: 0.5),
            new Figure("alloc_bytes_per_frame", both.Max(pan => pan.Frames.Average(frame => frame.AllocatedBytes)), Limit: 256),
            new Figure("worst_frame_ms", worst.Milliseconds, Limit: 33),
            new Figure("worst_frame_gc_ms", worst.Spent.GcPauseMilliseconds),
            new Figure("worst_frame_gc_generation", worst.Spent.GcGeneration),
            new Figure("worst_frame_jit_methods", worst.Spent.JitMethods),
            new Figure("worst_frame_jit_ms", worst.Spent.JitMilliseconds),
            new Figure("worst_frame_uploaded_bytes", worst.Spent.UploadedBytes),
            new Figure("worst_frame_decoded", worst.Spent.DecodedPictures),
            new Figure("worst_frame_ran_ms", worst.Spent.RanMilliseconds),
            new Figure("worst_frame_waited_ms", worst.Spent.WaitedMilliseconds),
            new Figure("worst_frame_device_ms", worst.Spent.DeviceMilliseconds),
            new Figure("worst_frame_drawing_threads_ran_ms", worst.Spent.DrawersRanMilliseconds),
            new Figure("worst_frame_drawing_threads_waited_ms", worst.Spent.DrawersWaitedMilliseconds),
            new Figure("pan_worst_frame_ms", flight.Frames.Max(frame => frame.Milliseconds), Limit: 33),
            new Figure("underres_percent", flight.UnderresPercent, Limit: 1),
        ];
    }

    /// <summary>
    /// The slowest frames of a part, in the order that they came, with what each spent, and the part's median frame to
    /// set them against.
    /// </summary>
    private static void TellWorst(string part, List<FrameSample> frames)
    {
        var byTime = frames.Index().OrderByDescending(frame => frame.Item.Milliseconds).ToList();
        foreach (var (index, frame) in byTime.Take(WorstTold).OrderBy(frame => frame.Index))
            Tell($"{part} frame {index} of {frames.Count}", frame);

        Tell($"{part} median frame", byTime[byTime.Count / 2].Item);
    }

    private static void Tell(string which, FrameSample frame) => Console.Error.WriteLine(FormattableString.Invariant(
        $"level: {which}: {frame.Milliseconds:0.#} ms, step {frame.UpdateMilliseconds:0.#} ms, {frame.Spent}"));

    /// <summary>
    /// Flies the camera at the closest zoom from one corner of the map to the other, in rows a screen apart, then zooms
    /// out to the widest and back in over the middle. Frame by frame, as the game would have it at sixty a second.
    /// </summary>
    private static (List<FrameSample> Frames, double UnderresPercent) Fly(WindowedGame game)
    {
        var (touch, textures) = (GameTouchManager.Instance, game.Run.Textures);
        touch.StopCamera();
        var bounds = touch.Bounds;
        var (closest, widest) = (touch.minScale, WidestSize(touch));
        var screen = Screen.Size / Screen.Height * 2 * closest;
        var step = FlightScreensPerSecond * screen.Y * HeadlessHost.FrameSeconds;
        List<Vector2> path = [];
        for (var (y, row) = (bounds.Bottom + screen.Y / 2, 0); y < bounds.Top; y += screen.Y, row++)
        {
            for (var x = 0f; x <= bounds.Width; x += step)
                path.Add(new Vector2(row % 2 == 0 ? bounds.Left + x : bounds.Right - x, y));
        }

        var zoomFrames = (int)(ZoomSeconds / HeadlessHost.FrameSeconds);
        var zooms = Enumerable.Range(0, 2 * zoomFrames)
            .Select(frame => float.Lerp(closest, widest, MathF.Min(frame, 2 * zoomFrames - frame) / (float)zoomFrames));

        touch.LookAt(path[0], closest);
        game.Robot.Wait(2);
        var (drawn, underres) = (textures.DrawnArea, textures.UnderresArea);
        var frames = FramesOf(game, () =>
        {
            foreach (var place in path)
            {
                touch.LookAt(place, closest);
                game.Step();
            }

            foreach (var size in zooms)
            {
                touch.LookAt(bounds.Center, size);
                game.Step();
            }
        });
        return (frames, 100 * (textures.UnderresArea - underres) / (textures.DrawnArea - drawn));
    }

    /// <summary>The widest zoom that the wheel reaches once every area is open.</summary>
    private static float WidestSize(GameTouchManager touch)
    {
        var fitting = touch.Bounds.Size / 2 / (Screen.Size / Screen.Height);
        return Math.Min(touch.GetMaxScale(), Math.Min(fitting.X, fitting.Y));
    }

    /// <summary>Times a level from the tap on its card until it has been drawn and its cover begins to open.</summary>
    private static (double Milliseconds, List<FrameSample> Frames) Open(WindowedGame game, string mapID)
    {
        var robot = game.Robot;
        robot.ScrollToCard(mapID);
        robot.Wait(1);
        var begun = Stopwatch.GetTimestamp();
        var frames = FramesOf(game, () =>
        {
            robot.TapCard(mapID);
            robot.WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.Loaded);
        });
        var time = Stopwatch.GetElapsedTime(begun);
        frames.AddRange(FramesOf(game, robot.WaitForLevel));
        return (time.TotalMilliseconds, frames);
    }

    /// <summary>Drags in circles. Each frame is followed by one of the reference scene, which is never shown.</summary>
    private static Panning Pan(WindowedGame game)
    {
        var (canvas, input) = (game.Window.BeginFrame(), game.Run.Input);
        var viewport = new Letterbox(game.Window.PixelSize).Viewport;
        using var reference = new ReferenceScene(canvas.Context as GRContext);
        var (referenceTimes, places) = (new List<double>(), new HashSet<Vector2>());

        game.Robot.Wait(2);
        input.Press(0, FingerAt(0));
        var frames = FramesOf(game, () =>
        {
            for (var frame = 0; frame < WarmUpFrames + PanFrames; frame++)
            {
                input.Move(0, FingerAt(frame));
                game.Step();
                places.Add(GameManager.Instance.mainCamera.Owner.Position);

                var begun = Stopwatch.GetTimestamp();
                reference.Draw(canvas, viewport, frame);
                game.Window.Finish();
                referenceTimes.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            }
        });
        input.Release(0, FingerAt(0));
        return places.Count > FramesPerCircle / 4
            ? new Panning(frames[WarmUpFrames..], referenceTimes[WarmUpFrames..].Median())
            : throw game.Robot.Failure("The map did not follow the finger.");
    }

    private static Vector2 FingerAt(int frame)
    {
        var (sine, cosine) = MathF.SinCos(frame * MathF.Tau / FramesPerCircle);
        return Screen.Size / 2 + PanRadius * new Vector2(cosine, sine);
    }

    private sealed record Panning(List<FrameSample> Frames, double ReferenceMilliseconds)
    {
        public double Milliseconds => Frames.Select(frame => frame.Milliseconds).Median();

        public double Ratio => Milliseconds / ReferenceMilliseconds;
    }
}
