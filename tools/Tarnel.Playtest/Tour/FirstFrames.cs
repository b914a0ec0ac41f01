using SkiaSharp;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views.Common;

namespace Tarnel.Playtest;

/// <summary>
/// Checks, in a game that decodes slowly (<see cref="HeadlessGame.DecodesSlowly"/>), that what a player first sees is
/// drawn with every picture as sharp as it will settle: each view that opens, once the frames held for it are shown;
/// the splash; and the map that the loading cover opens onto, as between the scenes of a daily event. Given a folder,
/// each such first frame is kept there, named after the place and numbered in order.
/// </summary>
public sealed class FirstFrames(string language, string? folder = null)
{
    /// <summary>What comes into sight with no view's hold before it, and how a frame tells that it is there.</summary>
    private static readonly (string Name, Func<bool> IsInSight)[] sights =
    [
        ("the splash", () => Scenes.Find<SplashView>() is not null),
        ("the map that the loading cover opens onto", () => Scenes.Find<LoadingView>() is { IsActived: true, IsOpening: true }),
    ];

    private string _place = "start";
    private int _number;

    /// <summary>Names the faults and pictures from now on, and numbers them from 1 again.</summary>
    public string Place
    {
        get => _place;
        set => (_place, _number) = (value, 0);
    }

    public List<string> Faults { get; } = [];

    /// <summary>The views that opened, and the frames that were held back for them.</summary>
    public (int Views, int HeldFrames, int LongestHold) Openings { get; private set; }

    /// <summary>What came into sight, the splash or a map, in order.</summary>
    public List<string> Sights { get; } = [];

    /// <summary>Watches the frames of a launch from its first; <see cref="HeadlessGame.BeforeStart"/> is the moment.</summary>
    public void Watch(HeadlessHost host)
    {
        var (held, inSight) = (0, new bool[sights.Length]);
        host.FrameDrawn += (frame, shown, afterHold) =>
        {
            if (!shown)
            {
                held++;
                return;
            }

            if (afterHold)
            {
                Openings = (Openings.Views + 1, Openings.HeldFrames + held, Math.Max(Openings.LongestHold, held));
                Check(frame, host.Run.Textures.WasHoldCutShort, $"view {_number + 1} was first drawn before its pictures came, after {held} frames");
                held = 0;
            }

            for (var i = 0; i < sights.Length; i++)
            {
                var wasInSight = inSight[i];
                inSight[i] = sights[i].IsInSight();
                if (inSight[i] && !wasInSight)
                {
                    Sights.Add(sights[i].Name);
                    Check(frame, host.Run.Textures.WasFrameShort, $"{sights[i].Name} was first drawn before its pictures came");
                }
            }
        };
    }

    private void Check(SKBitmap frame, bool isCoarse, string fault)
    {
        var number = ++_number;
        if (isCoarse)
            Faults.Add($"{_place} ({language}): {fault}.");
        if (folder is not null)
            AtomicFile.Write(Path.Combine(folder, $"{_place}-first-{number}.png"), stream => frame.Encode(stream, SKEncodedImageFormat.Png, 100));
    }
}
