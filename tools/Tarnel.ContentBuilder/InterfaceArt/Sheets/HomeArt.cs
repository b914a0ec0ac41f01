using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The home screen: a village in the morning sun above a meadow, on which the maps lie as postcards.</summary>
public sealed class HomeArt : ArtSheet
{
    private static readonly SKColor Dawn = new(0xffffe2ae);

    private static readonly (string Picture, int X, int Y, int Size)[] Village =
    [
        ("evergreen-tree", 22, 215, 104), ("house", 118, 218, 124), ("deciduous-tree", 222, 222, 104), ("ferris-wheel", 372, 168, 196),
        ("evergreen-tree", 640, 196, 100), ("castle", 540, 160, 206), ("deciduous-tree", 700, 222, 100),
        ("house-with-garden", 818, 218, 132), ("circus-tent", 950, 222, 116), ("deciduous-tree", 1056, 218, 112),
    ];

    private static readonly (string Picture, int X, int Y, int Size)[] InTheHedge =
    [
        ("tulip", 52, 280, 48), ("rabbit-face", 178, 268, 58), ("sunflower", 292, 272, 62), ("lady-beetle", 420, 296, 34),
        ("blossom", 486, 290, 38), ("old-key", 606, 292, 44), ("tulip", 722, 282, 46), ("cat-face", 884, 270, 58),
        ("blossom", 996, 290, 40),
    ];

    public override IEnumerable<string> Icons =>
    [
        "house-with-garden", "circus-tent", "shopping-bags", "party-popper", "musical-notes", "speaker-high-volume", "vibration-mode",
        "love-letter", "globe-showing-europe-africa", "sun-behind-cloud", "shield", "scroll", "smiling-cat-with-heart-eyes",
    ];

    public override IEnumerable<Artwork> Pictures =>
    [
        new("home-village", 1080, 350, Header),
        new("home-meadow", 1080, 1920, Meadow),
        new("tab-bar", 1080, 80, TabBar) { Border = new(0, 50, 0, 10) },
        new Artwork("postcard", 128, 128, Postcard).Sliced(60),
        new Artwork("postcard-edge", 72, 72, PostcardEdge).Sliced(32),
        new("coming-soon", 448, 468, ComingSoon),
        new("sign-plate", 192, 192, SignPlate),
        DrawnIcon("mode-match", MatchingCards),
    ];

    private static void Header(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(1080, 290), 0, Hue.Sky, Dawn);
        canvas.Glow(470, 130, 165, Hue.Cream);
        foreach (var (x, y, scale) in new[] { (330, 70, 0.42f), (690, 84, 0.5f), (1020, 190, 0.45f), (60, 180, 0.4f) })
            canvas.Cloud(x, y, scale);

        var far = Hue.Grass.Toward(Hue.Teal, 0.25f).Lighter(0.3f);
        canvas.Shape("M0 200Q150 150 320 205Q540 150 760 200Q930 150 1080 195V300H0z", far, Hue.Grass);
        canvas.Shape("M0 250Q270 225 540 240T1080 245V300H0z", Hue.Grass.Lighter(0.12f));
        foreach (var (picture, x, y, size) in Village)
            canvas.Sticker(picture, x, y, size);

        Hedge(canvas);
        foreach (var (picture, x, y, size) in InTheHedge)
            canvas.Sticker(picture, x, y, size);
    }

    /// <summary>The row of bushes behind which the pages scroll away.</summary>
    private static void Hedge(SKCanvas canvas)
    {
        var random = new Random(7);
        var bushes = Enumerable.Range(0, 24).Select(i => (X: i * 47, Y: 296 + random.Next(-4, 5), Radius: random.Next(27, 34))).ToList();
        canvas.DrawShadow(blur: 5, shadow => bushes.ForEach(bush => shadow.Disc(bush.X, bush.Y + 10, bush.Radius, Hue.White)));
        bushes.ForEach(bush => canvas.Disc(bush.X, bush.Y, bush.Radius + 3, Hue.Green.Darker(0.55f)));
        bushes.ForEach(bush => canvas.Disc(bush.X, bush.Y, bush.Radius, Hue.Green.Lighter(0.1f), Hue.Green.Darker(0.2f)));
        bushes.ForEach(bush => canvas.At(bush.X, bush.Y, _ => canvas.Line("M-13-9q5 6 10 0M2 3q5 6 10 0", 3, Hue.Green.Lighter(0.4f))));
    }

    private static void Meadow(SKCanvas canvas)
    {
        const string path = "M540 280C700 520 330 700 540 960S700 1400 500 1920";
        string[] flowers = ["blossom", "cherry-blossom", "tulip", "four-leaf-clover", "blossom", "mushroom"];
        var random = new Random(11);
        canvas.Box(SKRect.Create(1080, 1920), 0, Hue.Grass.Toward(Dawn, 0.45f), Hue.Grass);
        for (var tuft = 0; tuft < 260; tuft++)
        {
            canvas.At(random.Next(1080), random.Next(1920),
                _ => canvas.Line("M-8 0L-12-11M0 0V-15M8 0L12-11", 3.5f, Hue.Green.WithAlpha(120)));
        }

        for (var flower = 0; flower < 66; flower++)
        {
            var (x, y) = (flower % 6 * 200 + random.Next(90) - 20, 320 + flower / 6 * 145 + random.Next(100));
            canvas.Sticker(flowers[random.Next(flowers.Length)], x, y, random.Next(30, 42), turn: random.Next(-14, 15));
        }

        canvas.Line(path, 150, Hue.Green.WithAlpha(90));
        canvas.Line(path, 138, Hue.Sand);
    }

    /// <summary>A dark board with a wooden rail along its top.</summary>
    private static void TabBar(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(1080, 80), 0, Hue.Plum.Toward(SKColors.Black, 0.14f));
        canvas.Box(SKRect.Create(0, 4, 1080, 18), 0, Hue.Wood.Lighter(0.35f), Hue.Wood.Darker(0.12f));
    }

    private static void Postcard(SKCanvas canvas)
    {
        var box = SKRect.Create(128, 128);
        canvas.Box(box, 46, Hue.Wood.Darker(0.62f));
        canvas.Box(box.Inset(4), 42, Hue.Wood);
        canvas.Box(box.Inset(4, 4, 4, 16), 42, Hue.Cream);
    }

    private static void PostcardEdge(SKCanvas canvas)
    {
        using var ink = Paints.Stroking(Hue.Wood.Darker(0.45f), 4);
        canvas.DrawRoundRect(SKRect.Create(72, 72).Inset(2), 24, 24, ink);
    }

    /// <summary>A painter's corner in the clouds, where the next map is being made.</summary>
    private static void ComingSoon(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(448, 468), 0, Hue.Sky, Dawn);
        canvas.Cloud(70, 130, 0.6f);
        canvas.Cloud(400, 190, 0.55f);
        canvas.Sticker("world-map", 224, 215, 250, turn: -7);
        canvas.Cloud(80, 480, 1.05f);
        canvas.Cloud(360, 484, 1.1f);
        canvas.Sticker("artist-palette", 110, 350, 130, turn: -12);
        canvas.Sticker("paintbrush", 340, 310, 150);
        canvas.Sparkle(350, 70, 30, Hue.White);
        canvas.Sparkle(52, 230, 20, Hue.White);
    }

    /// <summary>A cream disc with a groove near its rim, in which a ring of progress may run.</summary>
    private static void SignPlate(SKCanvas canvas)
    {
        canvas.Disc(96, 96, 95, Hue.Wood.Darker(0.62f));
        canvas.Disc(96, 96, 90, Hue.Cream);
        canvas.Ring(96, 96, 76.5f, 15, Hue.Sand.Darker(0.14f));
    }

    private static void MatchingCards(SKCanvas canvas)
    {
        foreach (var (x, y, turn) in new[] { (31, 47, -13), (68, 54, 11) })
        {
            canvas.At(x, y, _ =>
            {
                canvas.Box(new SKRect(-25, -34, 25, 34), 9, Hue.Blue.Darker(0.25f));
                canvas.Box(new SKRect(-21, -30, 21, 30), 6, Hue.White);
                canvas.DrawImported("red-apple", new SKRect(-19, -20, 19, 18));
            }, turn);
        }
    }
}
