using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Formats.Modes.MatchEvents;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The daily event: the theme cards, the pictures of the rules, the steps of a run, and the stage of its end.</summary>
public sealed class EventArt : ArtSheet
{
    private const int CardWidth = 860, CardHeight = 380;
    private const int RuleWidth = 400, RuleHeight = 300;

    /// <summary>The five things on each card, from left to right.</summary>
    private static readonly (EThemeType Theme, SKColor Hue, string Things)[] Cards =
    [
        (EThemeType.exercise, Hue.Blue, "tennis boxing-glove sports-medal roller-skate ping-pong"),
        (EThemeType.botany, Hue.Green, "maple-leaf hibiscus bouquet cherry-blossom chestnut"),
        (EThemeType.anime, Hue.Violet, "ghost robot dragon-face ogre rice-ball"),
        (EThemeType.letter, Hue.Amber, "letter-a letter-b letter-c letter-d letter-e"),
        (EThemeType.vintage, Hue.Coral, "floppy-disk telephone radio film-projector joystick"),
        (EThemeType.animal, Hue.Teal, "koala panda lion fox monkey-face"),
        (EThemeType.sweets, Hue.Pink, "candy doughnut birthday-cake lollipop cookie"),
    ];

    private static readonly (int X, int Y, int Size, int Turn)[] Spots =
        [(100, 215, 125, -14), (252, 192, 155, -7), (440, 160, 205, 0), (625, 192, 155, 7), (768, 215, 125, 14)];

    private static readonly (int X, int Y, int Radius)[] Twinkles =
        [(40, 130, 13), (170, 118, 16), (335, 70, 22), (555, 58, 18), (700, 100, 24), (826, 138, 13)];

    public override IEnumerable<string> Icons => ["door", "circus-tent"];

    public override IEnumerable<Artwork> Pictures =>
    [
        .. Cards.Select(card =>
            new Artwork($"event-{card.Theme}", CardWidth, CardHeight, canvas => Card(canvas, card.Hue, card.Things))),
        new("event-stage", 540, 960, Stage),
        new("rules-find", RuleWidth, RuleHeight, canvas => Framed(canvas, RuleWidth, RuleHeight, Hue.Sky, Find)),
        new("rules-time", RuleWidth, RuleHeight, canvas => Framed(canvas, RuleWidth, RuleHeight, Hue.Pink, Time)),
        new("rules-chests", RuleWidth, RuleHeight, canvas => Framed(canvas, RuleWidth, RuleHeight, Hue.Amber, _ => { })),
        new("rules-arrow", 200, 110, Arrow) { Outline = 4 },
        DrawnIcon("step-ahead", canvas => canvas.Disc(50, 50, 40, Hue.Sand), size: 96),
        DrawnIcon("step-current", canvas => Step(canvas, Hue.Amber, () => canvas.Disc(50, 50, 22, Hue.White)), size: 96),
        DrawnIcon("step-done", canvas => Step(canvas, Hue.Green, () => canvas.Line("M28 52L44 68L73 35", 13, Hue.White)), size: 96),
    ];

    private static void Card(SKCanvas canvas, SKColor hue, string things) => Framed(canvas, CardWidth, CardHeight, hue, _ =>
    {
        canvas.Shape("M0 300Q215 250 430 272T860 280V380H0z", hue, hue.Darker(0.25f));
        foreach (var (x, y, radius) in Twinkles)
            canvas.Sparkle(x, y, radius, Hue.White);
        foreach (var (thing, (x, y, size, turn)) in things.Split(' ').Zip(Spots))
            canvas.Sticker(thing, x, y, size, turn);
    });

    /// <summary>A round-cornered picture with a white rim, lit by rays from its middle.</summary>
    private static void Framed(SKCanvas canvas, int width, int height, SKColor hue, Action<SKCanvas> subject)
    {
        var whole = SKRect.Create(width, height);
        canvas.Box(whole, 44, hue.Darker(0.4f));
        canvas.Box(whole.Inset(4), 40, Hue.White);
        canvas.ClipRoundRect(new SKRoundRect(whole.Inset(12), 32), antialias: true);
        canvas.Box(whole, 0, hue.Lighter(0.25f), hue.Lighter(0.55f));
        Rays(canvas, whole.MidX, whole.MidY, Hue.White.WithAlpha(50));
        canvas.Glow(whole.MidX, whole.MidY, height * 0.7f, Hue.White.WithAlpha(170));
        subject(canvas);
    }

    private static void Rays(SKCanvas canvas, float x, float y, SKColor color)
    {
        for (var ray = 0; ray < 16; ray++)
            canvas.At(x, y, _ => canvas.Shape("M0 0L-98-1000H98z", color), turn: ray * 22.5f);
    }

    private static void Stage(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(540, 960), 0, Hue.Violet.Darker(0.3f), Hue.Plum);
        Rays(canvas, 270, 440, Hue.White.WithAlpha(9));
        canvas.Glow(270, 440, 400, Hue.Violet.WithAlpha(150));
        var random = new Random(7);
        for (var twinkle = 0; twinkle < 36; twinkle++)
            canvas.Sparkle(random.Next(540), random.Next(960), random.Next(4, 11), Hue.White.WithAlpha((byte)random.Next(30, 90)));
    }

    private static void Find(SKCanvas canvas)
    {
        canvas.Shape("M0 190Q110 140 220 175T400 165V300H0z", Hue.Grass, Hue.Green);
        canvas.Sticker("house-with-garden", 105, 135, 160);
        canvas.Sticker("deciduous-tree", 330, 110, 140);
        canvas.Sticker("lollipop", 70, 245, 66, turn: -15);
        canvas.At(145, 85, TokenArt.Magnifier, scale: 2);
        canvas.Sticker("fox", 226, 167, 84);
    }

    private static void Time(SKCanvas canvas)
    {
        canvas.Sticker("alarm-clock", 200, 195, 165);
        canvas.Sticker("star", 100, 100, 86, turn: -16);
        canvas.Sticker("star", 200, 66, 96);
        canvas.Sticker("star", 300, 100, 86, turn: 16);
    }

    private static void Arrow(SKCanvas canvas)
    {
        canvas.Line("M20 22Q110 8 150 62", 20, Hue.Gold);
        canvas.SoftShape("M176 46L172 96L124 80z", 10, Hue.Gold);
    }

    private static void Step(SKCanvas canvas, SKColor hue, Action mark)
    {
        canvas.Disc(50, 50, 49, hue.Lighter(0.2f), hue);
        mark();
    }
}
