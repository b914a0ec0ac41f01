using Tarnel.Engine.Drawing;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Game.Theming;

// What a finger works. Every button sinks and clicks when pressed.
public static partial class Kit
{
    private const float CaptionSize = 52;
    private const float SmallCaptionSize = 40;

    /// <summary>Green: the way on.</summary>
    public static ChunkyButton PrimaryButton(string key, string? icon = null) => Button(Tone.Green, key, icon);

    /// <summary>Cream: the other choice.</summary>
    public static ChunkyButton SecondaryButton(string key, string? icon = null) => Button(Tone.Cream, key, icon);

    /// <summary>Amber with a coin; the view writes the price into its caption.</summary>
    public static ChunkyButton CoinButton(string key = "") => Button(Tone.Amber, key, "coin");

    /// <summary>Blue with a camera: an ad to watch.</summary>
    public static ChunkyButton AdButton(string key = "") => Button(Tone.Blue, key, "glyph-video");

    /// <summary>A button with a caption, and perhaps an icon before it. Without a key, the view fills the caption in.</summary>
    public static ChunkyButton Button(Tone tone, string key = "", string? icon = null) =>
        Chunky(tone, key, icon, Theme.ButtonHeight, CaptionSize).AtLeast(340, 0);

    /// <inheritdoc cref="Button(Tone, string, string)"/>
    public static ChunkyButton SmallButton(Tone tone, string key = "", string? icon = null) =>
        Chunky(tone, key, icon, Theme.SmallButtonHeight, SmallCaptionSize).AtLeast(200, 0);

    public static Button RoundButton(string icon, Tone tone = Tone.Violet, float size = Theme.RoundButtonSize) =>
        Round(new Button(), icon, tone, size);

    /// <summary>The cross at the top right corner of a dialog, sheet or panel, wherever it stands among their children.</summary>
    public static Button CloseButton() => Round(new CornerButton(), "glyph-close", Tone.Coral, 108).Floating().At(Anchor.TopRight);

    /// <summary>A quiet line of text to tap, such as "No, thanks".</summary>
    public static Button LinkButton(string key, TextStyle? style = null) =>
        Tappable(Text(key, style ?? Theme.Small with { Color = Theme.Mauve })).AtLeast(96, 96).Padded(Theme.SmallGap, 0);

    /// <summary>Makes anything a button: a card, an icon, a row of a list.</summary>
    public static Button Tappable(params IEnumerable<Element?> children) => Pressing(new Button(children));

    /// <summary>A line of a list: an icon, a text, and whatever stands at its end.</summary>
    public static Row ListRow(string icon, string key, Element? end = null) =>
        Row(Face("card"), Icon(icon, 80), Text(key, Theme.Strong).Aligned(Anchor.Left).FillWidth(), end)
            .Padded(new Edges(28, 10, 28, 18)).AtLeast(0, 128).FillWidth();

    /// <summary>The arrow at the end of a line that leads somewhere.</summary>
    public static Picture Chevron() => Icon("glyph-next", 52).Tinted(Theme.Amber);

    public static Toggle Switch() => new() { OnMark = Picture("switch-on"), OffMark = Picture("switch-off") };

    /// <summary>A card to choose, which turns gold while it is on.</summary>
    public static Toggle Option(ToggleGroup group, params IEnumerable<Element?> children) =>
        new Toggle { Group = group, OffMark = Face("card"), OnMark = Face("card-gold") }
            .With(children).Padded(new Edges(28, 24, 28, 30)).AtLeast(96, 96);

    public static TextInput Input(string placeholder = "") =>
        new TextInput(Theme.Body, placeholder, Picture("well")).FillWidth().Tall(Theme.SmallButtonHeight);

    /// <summary>A column that scrolls within the room that it is given.</summary>
    public static ScrollView Scroll(params IEnumerable<Element?> children) => new(Axis.Vertical, Column(children));

    internal static Sprite ButtonFace(Tone tone) => Sprite(InTone("button", tone));

    private static ChunkyButton Chunky(Tone tone, string key, string? icon, float height, float captionSize) =>
        Pressing(new ChunkyButton(tone, Text(key, Theme.On(tone, captionSize) with { LineHeight = 1.05f }),
            icon is null ? null : Icon(icon, captionSize * 1.35f))).Tall(height);

    private static Button Round(Button button, string icon, Tone tone, float size)
    {
        var share = icon.StartsWith("glyph-", StringComparison.Ordinal) ? 0.52f : 0.68f;
        return Pressing(button).Sized(size).With(Picture(InTone("round", tone)).Fill(), Icon(icon, size * share).At(0, size * 0.04f));
    }

    private static T Pressing<T>(T button) where T : Button => button.Do(it => it.Add<ButtonAnimation>());

    private sealed class CornerButton : Button;
}
