/*
 * Paints two pictures in code: the 1080 by 1920 splash and the 940 by 340 logo. Scene works from
 * back to front, laying sky, hills, road and grass, and after each of the three hills Stand sets
 * out the table of pictures that belongs on it. Glass comes last, drawn around its own origin, and
 * hands the inside of its lens to Lens, which clips to a circle. Logo shares nothing with the
 * scene: it lays the same word down in several passes, from the widest stroke to the bright face.
 * What is drawn later covers what was drawn before, so the order of calls is the depth of the
 * picture.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Building;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The game's name, and the title picture: a village on a summer's day, and a crown found under the glass.</summary>
public sealed class SplashArt : ArtSheet
{
    /// <summary>
    /// Stand treats x and y as the middle of the picture and draws in table order, so later entries
    /// stand in front. The castle spans x 745 to 1065, and the evergreen at 1055, listed after it,
    /// overlaps its right side.
    /// </summary>
    private static readonly (string Picture, int X, int Y, int Size)[] Skyline =
    [
        ("ferris-wheel", 175, 880, 330), ("castle", 905, 865, 320), ("evergreen-tree", 735, 905, 150),
        ("evergreen-tree", 1055, 985, 170), ("evergreen-tree", 345, 915, 150),
    ];

    private static readonly (string Picture, int X, int Y, int Size)[] Village =
    [
        ("deciduous-tree", 20, 1085, 210), ("house-with-garden", 165, 1135, 250), ("house", 945, 1140, 230),
        ("deciduous-tree", 1070, 1210, 200), ("sheaf-of-rice", 845, 1255, 80), ("rooster", 1000, 1310, 96),
        ("baby-chick", 925, 1335, 54), ("woman-biking-medium-skin-tone", 150, 1345, 170),
    ];

    private static readonly (string Picture, int X, int Y, int Size)[] Meadow =
    [
        ("teddy-bear", 82, 1500, 100), ("sunflower", 40, 1555, 120), ("sunflower", 135, 1575, 104), ("rabbit", 262, 1560, 112),
        ("mushroom", 352, 1600, 70), ("old-key", 690, 1600, 72), ("tulip", 655, 1615, 78), ("tulip", 730, 1622, 78),
        ("dog", 520, 1550, 150), ("butterfly", 300, 1440, 62), ("gem-stone", 1020, 1545, 70), ("herb", 1040, 1600, 110),
        ("hedgehog", 130, 1845, 96), ("blossom", 300, 1870, 54), ("lady-beetle", 800, 1862, 48), ("snail", 960, 1845, 84),
    ];

    public override IEnumerable<Artwork> Pictures => [new("splash", 1080, 1920, Scene), new("logo", 940, 340, Logo)];

    /// <summary>
    /// Each group must follow the hill it stands on and come before the next one. The hills are
    /// filled down to the foot of the page, so a group drawn too early would be painted over.
    /// </summary>
    private static void Scene(SKCanvas canvas)
    {
        Sky(canvas);
        Hill(canvas, "M-20 1000Q200 920 480 1000Q800 900 1100 970V1920H-20z", Hue.Grass.Toward(Hue.Teal, 0.25f).Lighter(0.2f));
        Stand(canvas, Skyline);
        Hill(canvas, "M-20 1130Q300 1060 560 1110T1100 1100V1920H-20z", Hue.Grass.Lighter(0.1f));
        // The same path is stroked twice, 104 wide and then 94, which leaves a darker rim of 5 on
        // each side of the road. Both paths must stay identical. They start and end off the page,
        // so the ends of the stroke don't show.
        canvas.Line("M-40 1440Q300 1400 520 1300T1120 1390", 104, Hue.Sand.Darker(0.08f));
        canvas.Line("M-40 1440Q300 1400 520 1300T1120 1390", 94, Hue.Sand);
        Stand(canvas, Village);
        Hill(canvas, "M-20 1520Q260 1450 560 1520T1100 1490V1920H-20z", Hue.Grass.Toward(Hue.Green, 0.35f));
        Tufts(canvas);
        Stand(canvas, Meadow);
        canvas.At(540, 1120, Glass);
    }

    private static void Sky(SKCanvas canvas)
    {
        // The sky can stop at 1100 because the edge of the first hill never dips below y 1000 and
        // its fill hides the rest.
        canvas.Box(SKRect.Create(1080, 1100), 0, Hue.Sky.Toward(Hue.Blue, 0.3f), Hue.Haze);
        var (far, near) = (Hue.White.WithAlpha(14), Hue.White.WithAlpha(96));
        // Sixteen turns of 22.5 degrees make a full circle. Each ray is about 11 degrees wide, so
        // rays and gaps are nearly equal. They spring from the point where Scene puts the glass,
        // so the two positions must move together.
        for (var ray = 0; ray < 16; ray++)
            canvas.At(540, 1120, _ => canvas.Shape("M0 0L-125-1300H125z", far, near), ray * 22.5f);
        foreach (var (x, y, scale) in new[] { (110, 210, 1.1f), (960, 150, 0.8f), (1010, 720, 1f), (300, 720, 0.7f) })
            canvas.Cloud(x, y, scale);
        canvas.Sticker("kite", 800, 150, 130, turn: 8);
        canvas.Sticker("balloon", 90, 620, 110, turn: -10);
        canvas.Sticker("dove", 690, 670, 100);
    }

    private static void Hill(SKCanvas canvas, string outline, SKColor color)
    {
        // Half of the 7 wide stroke falls outside the outline, and the fill then hides the inner
        // half, leaving a rim of 3.5 along the crest. The outlines run 20 past both sides of the
        // page to keep the upright edges out of sight.
        canvas.Line(outline, 7, color.Darker(0.3f));
        canvas.Shape(outline, color.Lighter(0.12f), color.Darker(0.08f));
    }

    private static void Tufts(SKCanvas canvas)
    {
        // The fixed seed gives the same tufts on each build. Another call to random inside the
        // loop would move the tufts after it.
        var random = new Random(5);
        for (var tuft = 0; tuft < 60; tuft++)
        {
            // Roots start at 1560 because the crest of the front hill dips to about 1549, so none
            // of them hangs in the air above the grass.
            canvas.At(random.Next(1080), random.Next(1560, 1920),
                _ => canvas.Line("M-9 0L-13-12M0 0V-17M9 0L13-12", 4, Hue.Green.Darker(0.08f)));
        }
    }

    private static void Stand(SKCanvas canvas, (string Picture, int X, int Y, int Size)[] things)
    {
        // The shadows go down together before the first picture, so none falls across a neighbour.
        // For the rooster, 96 wide at (1000, 1310), the box starts at about (961.6, 1345.5) and
        // measures 86.4 by 15.4, a flat pool at its feet.
        canvas.DrawShadow(blur: 4, shadow =>
        {
            foreach (var (_, x, y, size) in things)
                shadow.Box(SKRect.Create(x - size * 0.4f, y + size * 0.37f, size * 0.9f, size * 0.16f), size, Hue.White);
        });
        foreach (var (picture, x, y, size) in things)
            canvas.Sticker(picture, x, y, size);
    }

    /// <summary>The great magnifying glass, with its lens centred on the origin.</summary>
    private static void Glass(SKCanvas canvas)
    {
        const string handle = "M232 262L392 442";
        // One shadow layer holds both the disc and the handle, shifted by (14, 30), so they blur
        // as a single shape without a darker patch where they meet.
        canvas.DrawShadow(blur: 14, shadow =>
        {
            shadow.Disc(14, 30, 296, Hue.White);
            shadow.At(14, 30, _ => shadow.Line(handle, 104, Hue.White));
        });
        // The neck starts 256 from the centre, inside the frame's radius of 296, so the discs must
        // be drawn after it to hide its inner end.
        canvas.Line("M170 192L232 262", 74, Hue.Amber.Darker(0.62f));
        canvas.Line("M170 192L232 262", 62, Hue.Amber);
        canvas.Line(handle, 108, Hue.Coral.Darker(0.66f));
        canvas.Line(handle, 96, Hue.Coral);
        canvas.Line("M256 250L410 424", 16, Hue.Coral.Lighter(0.45f));
        // The radii step inwards: 296 to 290 is the dark outline, 290 to 252 the gold frame, and
        // 252 to the lens clip at 246 the inner dark line.
        canvas.Disc(0, 0, 296, Hue.Amber.Darker(0.62f));
        canvas.Disc(0, 0, 290, Hue.Gold.Lighter(0.3f), Hue.Amber);
        canvas.Disc(0, 0, 252, Hue.Amber.Darker(0.55f));
        // Nothing is moved here, but the clip that Lens sets has to end with this call: the
        // sparkle at (232, -222) lies 321 from the centre, well outside the lens.
        canvas.At(0, 0, Lens);
        canvas.Line("M-205-70Q-180-180-70-205", 20, Hue.White.WithAlpha(190));
        canvas.Sparkle(232, -222, 64, Hue.White);
        canvas.Sparkle(305, -140, 30, Hue.White);
    }

    private static void Lens(SKCanvas canvas)
    {
        // A square of 492 with corners of 246 is a circle. It trims the rays, which are 260 long,
        // and the bushes, which hang over the edge.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(-246, -246, 246, 246), 246), antialias: true);
        canvas.Disc(0, 0, 250, Hue.Gold.Lighter(0.8f), Hue.Gold.Lighter(0.35f));
        for (var ray = 0; ray < 12; ray++)
            canvas.At(0, 0, _ => canvas.Shape("M0 0L-36-260H36z", Hue.White.WithAlpha(120)), turn: ray * 30);
        canvas.Sticker("cat-face", 0, 62, 320, turn: -6);
        canvas.Sticker("crown", -14, -112, 180, turn: -10);
        // The bushes follow the cat so that they hide its lower edge: the two middle ones rise to
        // about y 149, while the cat's picture reaches 222. Each has its own dark disc 5 wider,
        // which separates it from the bush before.
        foreach (var (x, y, radius) in new[] { (-200, 165, 92), (200, 170, 96), (-85, 245, 92), (75, 250, 96) })
        {
            canvas.Disc(x, y, radius + 5, Hue.Green.Darker(0.55f));
            canvas.Disc(x, y, radius, Hue.Green.Lighter(0.2f), Hue.Green.Darker(0.15f));
        }

        canvas.Sticker("blossom", -158, 130, 66);
        canvas.Sticker("lady-beetle", 146, 138, 62, turn: 30);
        canvas.Sparkle(140, -110, 34, Hue.Amber);
    }

    private static void Logo(SKCanvas canvas)
    {
        const string name = "Tarnel";
        // Colours are picked by letter index, so there must be at least as many as the name has
        // letters.
        SKColor[] colors = [Hue.Coral, Hue.Amber, Hue.Green, Hue.Teal, Hue.Violet, Hue.Pink];
        using var typeface = SKTypeface.FromFile(Repository.Imported("@expo-google-fonts/nunito/900Black/Nunito_900Black.ttf"));
        using var font = new SKFont(typeface, 262);
        // Centres the word on the logo's width, so 940 must match the width given in Pictures.
        var left = (940 - font.MeasureText(name)) / 2;

        void EachLetter(SKCanvas target, float drop, Func<SKColor, SKPaint> brush)
        {
            for (var index = 0; index < name.Length; index++)
            {
                // The first letter moves right by 14 and the others left by 10, which closes the
                // gap after the T by 24 and lets the next letter slip under its arm.
                var tuck = index == 0 ? 14 : -10;
                using var letter = font.GetTextPath(name[index..(index + 1)], SKPoint.Empty);
                // The brush makes a new paint for each letter, and this loop disposes of it.
                using var paint = brush(colors[index]);
                // The width of the letters before gives the position, zero for the first. Even
                // letters sit at 256 and lean -3, odd ones at 244 and lean 3.
                target.At(left + tuck + font.MeasureText(name[..index]), 250 + drop + (index % 2 == 0 ? 6 : -6),
                    _ => target.DrawPath(letter, paint), turn: index % 2 == 0 ? -3 : 3);
            }
        }

        // Each pass covers the whole word before the next begins; finishing one letter at a time
        // would lay a letter's wide outline over its neighbour's face. Plum at 68 under cream at
        // 54 leaves a border of 7, and the extra plum pass 12 lower gives the word its thickness.
        canvas.DrawShadow(blur: 7, shadow => EachLetter(shadow, 26, _ => Paints.Stroking(Hue.White, 66)));
        EachLetter(canvas, 12, _ => Paints.Stroking(Hue.Plum, 68));
        EachLetter(canvas, 0, _ => Paints.Stroking(Hue.Plum, 68));
        EachLetter(canvas, 0, _ => Paints.Stroking(Hue.Cream, 54));
        EachLetter(canvas, 5, color => Paints.Stroking(color.Darker(0.4f), 16));
        EachLetter(canvas, 0, color => Paints.Stroking(color.Darker(0.15f), 10));
        // The glyph's baseline is at y 0 and its body above it, so the gradient runs over negative
        // y, from -190 to -30.
        EachLetter(canvas, -2, color => Paints.Filling(color.Lighter(0.4f), color, new SKRect(0, -190, 0, -30)));
    }
}
