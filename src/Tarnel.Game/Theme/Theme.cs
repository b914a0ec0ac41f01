using Tarnel.Engine.Drawing;
using Tarnel.Engine.Text;

namespace Tarnel.Game.Theming;

/// <summary>The colours, sizes and text styles of the interface. Sizes are pixels of the 1080-wide screen.</summary>
public static class Theme
{
    public const float SmallGap = 12;
    public const float Gap = 28;
    public const float Margin = 32;
    public const float DialogWidth = 900;
    public const float ButtonHeight = 136;
    public const float SmallButtonHeight = 104;
    public const float RoundButtonSize = 116;
    public const float IconSize = 96;

    public static readonly Color Plum = Color.Rgb(0x43284f);
    public static readonly Color Mauve = Color.Rgb(0x70567a);
    public static readonly Color Cream = Color.Rgb(0xfff7e4);
    public static readonly Color Sand = Color.Rgb(0xf6e3bf);
    public static readonly Color Gold = Color.Rgb(0xffd23f);
    public static readonly Color Amber = Color.Rgb(0xffb62e);
    public static readonly Color Green = Color.Rgb(0x62c046);
    public static readonly Color Blue = Color.Rgb(0x4a9cf0);
    public static readonly Color Coral = Color.Rgb(0xf0625d);
    public static readonly Color Violet = Color.Rgb(0x9a78e0);
    public static readonly Color Sky = Color.Rgb(0x7fd0f2);

    /// <summary>What the map's camera shows where there is no map.</summary>
    public static readonly Color PaleSky = Color.Rgb(0xcde8f5);

    /// <summary>Text colours for good and bad news, dark enough to read on cream.</summary>
    public static readonly Color Good = Color.Rgb(0x25711f), Bad = Color.Rgb(0xb92b35);

    /// <summary>The captions of the home tabs: the chosen one on its card, the others on the dark bar.</summary>
    public static readonly Color TabChosen = Color.Rgb(0x333333), TabIdle = Color.Rgb(0x999999);

    /// <summary>The chest's clock during its cold period.</summary>
    public static readonly Color ColdTime = Color.Rgb(0x323232);

    /// <summary>Edges for white text on a picture of that hue.</summary>
    public static readonly Color DeepBlue = Color.Rgb(0x1c4488), DeepAmber = Color.Rgb(0x80420c), DeepTeal = Color.Rgb(0x125c58);

    /// <summary>The number of a level that is locked.</summary>
    public static readonly Color Locked = Color.Rgb(0x949494);

    /// <summary>The figures that testers have written over a level.</summary>
    public static readonly Color TesterYellow = Color.Rgb(0xffff00);

    /// <summary>What lies between a pop-up and the screen behind it.</summary>
    public static readonly Color Dim = Color.Rgb(0x241434).WithAlpha(0.72f);

    /// <summary>What the first-run guide lays over all that is not its subject.</summary>
    public static readonly Color GuideShade = Color.Black.WithAlpha(0.66f);

    /// <summary>Dark text, for panels and cards.</summary>
    public static readonly TextStyle
        Huge = Dark(96) with { Bold = true },
        Heading = Dark(56) with { Bold = true },
        Strong = Dark(44) with { Bold = true },
        Body = Dark(44),
        Small = Dark(34),
        Note = Dark(32) with { Color = Mauve };

    /// <summary>White text with a dark edge, which reads on a map, a picture or the dimmed backdrop.</summary>
    public static readonly TextStyle
        HugeOnArt = Outlined(110, Plum),
        HeadingOnArt = Outlined(64, Plum),
        BodyOnArt = Outlined(46, Plum),
        SmallOnArt = Outlined(34, Plum);

    /// <summary>The style of a caption that stands on a button, badge or bar of this tone.</summary>
    public static TextStyle On(Tone tone, float size) => tone switch
    {
        Tone.Cream => Dark(size) with { Bold = true },
        Tone.Green => Outlined(size, Color.Rgb(0x235c22)),
        Tone.Amber => Outlined(size, DeepAmber),
        Tone.Blue => Outlined(size, DeepBlue),
        Tone.Coral => Outlined(size, Color.Rgb(0x80243a)),
        _ => Outlined(size, Plum),
    };

    /// <summary>Markup that makes a number stand out of a sentence.</summary>
    public static string Stressed(int number) => $"<b><color=#f85959ff>{number}</color></b>";

    /// <summary>Markup for the word that tells of a success.</summary>
    public static string Honoured(string word) => $"<b><color=#5f50acff>{word}</color></b>";

    private static TextStyle Dark(float size) => new(size, Plum) { MinSize = Smallest(size) };

    public static TextStyle Outlined(float size, Color edge) => new(size, Color.White)
    {
        Bold = true,
        MinSize = Smallest(size),
        Outline = new TextOutline(edge, 2 + size / 22),
        Shadow = new TextShadow(edge, new Vector2(0, -size / 16)),
    };

    private static float Smallest(float size) => Math.Max(24, MathF.Ceiling(size * 0.55f));
}

/// <summary>The colour of a control, which tells what it does.</summary>
public enum Tone
{
    /// <summary>Go on.</summary>
    Green,

    /// <summary>Coins.</summary>
    Amber,

    /// <summary>Watch an ad.</summary>
    Blue,

    /// <summary>Close, leave, look here.</summary>
    Coral,

    /// <summary>Something special.</summary>
    Violet,

    /// <summary>The quieter choice.</summary>
    Cream,

    /// <summary>Locked, or used up.</summary>
    Stone,
}
