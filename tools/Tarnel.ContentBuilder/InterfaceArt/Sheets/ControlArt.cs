using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>Buttons, bars and switches, in each of the kit's tones.</summary>
public sealed class ControlArt : ArtSheet
{
    private const float Edge = 4;
    private const float Lip = 14;

    private static readonly (string Name, SKColor Color)[] Tones =
    [
        ("green", Hue.Green), ("amber", Hue.Amber), ("blue", Hue.Blue), ("coral", Hue.Coral),
        ("violet", Hue.Violet), ("cream", new SKColor(0xffffedc8)), ("stone", Hue.Stone),
    ];

    public override IEnumerable<Artwork> Pictures =>
    [
        .. Tones.SelectMany(tone => InTone(tone.Name, tone.Color)),
        new("bar-track", 64, 56, BarTrack) { Border = new(28, 27, 28, 27) },
        new("switch-on", 176, 96, canvas => Switch(canvas, Hue.Green, knobX: 128)),
        new("switch-off", 176, 96, canvas => Switch(canvas, Hue.Stone, knobX: 48)),
        new("spinner", 192, 192, Spinner),
    ];

    private static IEnumerable<Artwork> InTone(string tone, SKColor color) =>
    [
        new($"button-{tone}", 128, 128, canvas => Button(canvas, color)) { Border = new(56, 42, 56, 54) },
        new($"round-{tone}", 192, 192, canvas => RoundButton(canvas, color)),
        new Artwork($"badge-{tone}", 56, 56, canvas => Badge(canvas, color)).Sliced(27),
        new($"bar-{tone}", 48, 44, canvas => BarFill(canvas, color)) { Border = new(22, 21, 22, 21) },
    ];

    private static void Button(SKCanvas canvas, SKColor color)
    {
        var box = SKRect.Create(128, 128);
        var face = box.Inset(Edge, Edge, Edge, Edge + Lip);
        canvas.Box(box, 42, color.Darker(0.68f));
        canvas.Box(box.Inset(Edge), 38, color.Darker(0.27f));
        canvas.Box(face, 38, color.Lighter(0.55f), color);
        canvas.Box(face.Inset(2, 6, 2, 0), 36, color.Lighter(0.2f), color);
        canvas.Line("M18 36Q20 21 36 19", 7, Hue.White.WithAlpha(170));
    }

    private static void RoundButton(SKCanvas canvas, SKColor color)
    {
        canvas.Disc(96, 96, 95, color.Darker(0.68f));
        canvas.Disc(96, 96, 89, color.Darker(0.27f));
        var face = new SKRect(9, 7, 183, 167);
        using (var paint = Paints.Filling(color.Lighter(0.3f), color, face))
            canvas.DrawOval(face, paint);
        canvas.Line("M33 62Q42 37 66 27", 9, Hue.White.WithAlpha(170));
    }

    private static void Badge(SKCanvas canvas, SKColor color)
    {
        canvas.Disc(28, 28, 28, Hue.White);
        canvas.Disc(28, 28, 24, color.Darker(0.1f));
    }

    private static void BarTrack(SKCanvas canvas)
    {
        var box = SKRect.Create(64, 56);
        canvas.Box(box, 27, Hue.Plum);
        canvas.Box(box.Inset(Edge, Edge + 4, Edge, Edge), 23, Hue.Plum.Toward(Hue.Violet, 0.32f));
    }

    private static void BarFill(SKCanvas canvas, SKColor color)
    {
        var box = SKRect.Create(48, 44);
        canvas.Box(box, 21, color.Darker(0.16f));
        canvas.Box(box.Inset(0, 0, 0, 6), 19, color.Lighter(0.2f), color);
        canvas.Line("M15 10H33", 6, Hue.White.WithAlpha(130));
    }

    private static void Switch(SKCanvas canvas, SKColor color, float knobX)
    {
        var track = new SKRect(2, 6, 174, 90);
        canvas.Box(track, 42, color.Darker(0.66f));
        canvas.Box(track.Inset(Edge), 38, color.Darker(0.22f));
        canvas.Box(track.Inset(Edge, Edge + 8, Edge, Edge), 34, color);
        canvas.Disc(knobX, 48, 47, color.Darker(0.66f));
        canvas.Disc(knobX, 48, 43, Hue.Sand.Darker(0.08f));
        canvas.Disc(knobX, 44, 39, Hue.White, Hue.Cream);
    }

    private static void Spinner(SKCanvas canvas)
    {
        SKColor[] beads = [Hue.Coral, Hue.Amber, Hue.Gold, Hue.Green, Hue.Teal, Hue.Blue, Hue.Violet, Hue.Pink];
        for (var index = 0; index < beads.Length; index++)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / beads.Length);
            var radius = 23 - index * 1.5f;
            canvas.Disc(96 + 70 * cos, 96 + 70 * sin, radius, beads[index].Darker(0.6f));
            canvas.Disc(96 + 70 * cos, 96 + 70 * sin, radius - 3.5f, beads[index].Lighter(), beads[index]);
        }
    }
}
