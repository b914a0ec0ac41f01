using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The shop's packs, which grow from a pair to a chestful, and the dress of its screens.</summary>
public sealed class ShopArt : ArtSheet
{
    private const int PackSize = 320;

    public override IEnumerable<string> Icons => ["fire", "sparkles", "gem-stone", "shopping-bags"];

    public override IEnumerable<Artwork> Pictures =>
    [
        .. Packs("hint", Hue.Blue, lean: 45, share: 1),
        .. Packs("hourglass", Hue.Pink, lean: 0, share: 0.86f),
        new("coin-heap", 480, 480, CoinHeap),
        new("plan-banner", 1016, 240, PlanBanner) { Outline = 4 },
        new("plan-sky", 540, 960, PlanSky),
        new("quiet-picnic", 880, 400, QuietPicnic),
        new("shop-awning", 1080, 196, Awning),
    ];

    /// <param name="prop">The token that the packs hold.</param>
    /// <param name="tint">The colour of what holds them.</param>
    /// <param name="lean">The turn that stands the token upright.</param>
    /// <param name="share">Shrinks a token that is too broad to stand in a row.</param>
    private static IEnumerable<Artwork> Packs(string prop, SKColor tint, float lean, float share)
    {
        yield return Pack(1, canvas => Fan(canvas, count: 2, y: 170, spread: 126, size: 200));
        yield return Pack(2, canvas =>
        {
            Fan(canvas, count: 3, y: 110, spread: 76, size: 140);
            Holder(canvas, holder => Pouch(holder, tint));
        });
        yield return Pack(3, canvas =>
        {
            Fan(canvas, count: 2, y: 74, spread: 84, size: 120);
            Fan(canvas, count: 3, y: 132, spread: 80, size: 124);
            Holder(canvas, holder => GiftBox(holder, tint));
        });
        yield return Pack(4, canvas =>
        {
            Fan(canvas, count: 3, y: 62, spread: 72, size: 112);
            Fan(canvas, count: 4, y: 120, spread: 68, size: 112);
            Holder(canvas, Chest);
            canvas.Sparkle(28, 44, 24, Hue.Gold);
            canvas.Sparkle(296, 32, 18, Hue.Gold);
        });

        Artwork Pack(int grade, Action<SKCanvas> draw) => new($"{prop}-pack-{grade}", PackSize, PackSize, draw);

        void Fan(SKCanvas canvas, int count, float y, float spread, int size)
        {
            foreach (var step in Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f).OrderByDescending(Math.Abs))
                Token(canvas, prop, PackSize / 2f + step * spread, y + step * step * 6, size * share, step * 14 + lean);
        }
    }

    private static void Token(SKCanvas canvas, string name, float x, float y, float size, float turn)
    {
        var token = new TokenArt().Pictures.First(picture => picture.Name == name);
        canvas.At(x, y, _ => Outlined(canvas, token.Width, token.Draw, offset: -token.Width / 2f), turn, size / token.Width);
    }

    private static void Holder(SKCanvas canvas, Action<SKCanvas> draw) => Outlined(canvas, PackSize, draw, offset: 0);

    private static void Outlined(SKCanvas canvas, int size, Action<SKCanvas> draw, float offset)
    {
        using var plain = Ink.Render(size, size, draw);
        canvas.DrawOutlined(plain, offset, offset, IconOutline);
    }

    private static void Pouch(SKCanvas canvas, SKColor tint)
    {
        canvas.Shape("M84 176H236C286 250 268 306 160 306C52 306 34 250 84 176z", tint, tint.Darker(0.2f));
        canvas.Box(new SKRect(66, 156, 254, 194), 19, tint.Lighter(0.35f));
        canvas.Sparkle(160, 248, 36, Hue.Cream);
    }

    private static void GiftBox(SKCanvas canvas, SKColor tint)
    {
        canvas.Box(new SKRect(46, 186, 274, 308), 16, tint, tint.Darker(0.2f));
        canvas.Box(new SKRect(32, 170, 288, 212), 12, tint.Lighter(0.35f));
        canvas.Box(new SKRect(138, 170, 182, 308), 0, Hue.Gold, Hue.Amber);
    }

    private static void Chest(SKCanvas canvas)
    {
        canvas.Box(new SKRect(22, 172, 298, 310), 20, Hue.Violet, Hue.Violet.Darker(0.25f));
        foreach (var left in (float[])[52, 240])
            canvas.Box(new SKRect(left, 180, left + 28, 310), 0, Hue.Gold, Hue.Amber);
        canvas.Box(new SKRect(12, 164, 308, 200), 14, Hue.Gold.Lighter(0.3f), Hue.Amber);
        canvas.Box(new SKRect(128, 186, 192, 258), 18, Hue.Gold, Hue.Amber);
        canvas.Disc(160, 224, 17, Hue.Coral);
    }

    private static void CoinHeap(SKCanvas canvas)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var coin = 0; coin <= row; coin++)
                Token(canvas, "coin", 240 + (coin - row / 2f) * 102, 150 + row * 74, 160, turn: (coin * 37 + row * 23) % 50 - 25);
        }
        canvas.Sparkle(96, 150, 36, Hue.White);
        canvas.Sparkle(376, 110, 28, Hue.White);
    }

    private static void PlanBanner(SKCanvas canvas)
    {
        var box = new SKRect(5, 5, 1011, 235);
        canvas.Box(box, 44, Hue.Amber.Darker(0.12f));
        canvas.Box(box.Inset(0, 0, 0, 10), 44, Hue.Gold, Hue.Amber);
        canvas.Box(box.Inset(10, 10, 10, 20), 35, Hue.Violet, Hue.Violet.Darker(0.3f));
        canvas.Glow(124, 116, 100, Hue.Gold.WithAlpha(170));
        foreach (var (x, y, radius) in ((int, int, int)[])[(220, 44, 14), (660, 40, 12), (968, 42, 16), (700, 190, 10), (44, 186, 11)])
            canvas.Sparkle(x, y, radius, Hue.White.WithAlpha(190));
    }

    private static void PlanSky(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(540, 960), 0, Hue.Cream);
        canvas.Shape("M0 0H540V540Q270 600 0 540z", Hue.Violet.Darker(0.25f), Hue.Pink.Lighter(0.3f));
        for (var star = 0; star < 40; star++)
            canvas.Sparkle(star * 211 % 540, star * 97 % 520, 3 + star % 4 * 2, Hue.White.WithAlpha(140));
    }

    /// <summary>A scene with nothing to interrupt it.</summary>
    private static void QuietPicnic(SKCanvas canvas)
    {
        var frame = SKRect.Create(880, 400);
        canvas.ClipRoundRect(new SKRoundRect(frame, 36), antialias: true);
        canvas.Box(frame, 0, Hue.Sky, Hue.Haze);
        canvas.Cloud(300, 100, 0.5f);
        canvas.Cloud(590, 130, 0.4f);
        canvas.Shape("M0 270Q220 190 470 260T880 240V400H0z", Hue.Grass, Hue.Grass.Darker(0.08f));
        canvas.SoftShape("M310 300H590L630 372H270z", 10, Hue.Coral.Lighter(0.35f));
        canvas.Sticker("sun", 790, 78, 120);
        canvas.Sticker("deciduous-tree", 120, 190, 250);
        canvas.Sticker("person-in-lotus-position", 430, 236, 230);
        canvas.Sticker("teacup-without-handle", 578, 330, 70);
        canvas.Sticker("cat", 730, 296, 140);
        canvas.Sticker("butterfly", 620, 176, 60, turn: 18);
        canvas.Sticker("tulip", 216, 338, 72);
    }

    private static void Awning(SKCanvas canvas)
    {
        const int Stripe = 120;
        for (var left = 0; left < 1080; left += Stripe)
        {
            var cloth = left / Stripe % 2 == 0 ? Hue.Coral : Hue.Cream;
            canvas.Box(new SKRect(left, -80, left + Stripe, 196), 50, Hue.Plum.WithAlpha(50));
            canvas.Box(new SKRect(left, -80, left + Stripe, 186), 50, cloth.Darker(0.3f));
            canvas.Box(new SKRect(left + 1, -80, left + Stripe - 1, 182), 49, cloth.Darker(0.1f), cloth);
        }
    }
}
