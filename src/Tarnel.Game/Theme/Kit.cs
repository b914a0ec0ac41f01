using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Run;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Game.Theming;

/// <summary>
/// The pieces that every screen is built from. Each call makes an element for a layout expression. A <c>key</c> is a
/// term of the localisation layer; an <c>icon</c> or <c>name</c> is a picture of the content builder's art sheets.
/// </summary>
public static partial class Kit
{
    private static readonly RunLocal<Dictionary<string, Sprite>> sprites = new(() => []);

    public static Sprite Sprite(string name)
    {
        if (sprites.Value.TryGetValue(name, out var known))
            return known;

        return sprites.Value[name] = ShippedContent.Load<Sprite>(name.Contains('/') ? name : $"Art/{name}")
            ?? throw new ArgumentException($"No art sheet has a picture named \"{name}\".", nameof(name));
    }

    /// <summary>
    /// A picture at its own size; a sliced one is a frame around its children. Arrows, and switches, whose knob stands at
    /// the end of the line when on, turn round where the layout is mirrored.
    /// </summary>
    public static Picture Picture(string name, params IEnumerable<Element?> children) => new(Sprite(name), children)
    {
        PointsTheWay = name is "glyph-back" or "glyph-next" or "rules-arrow" or "switch-on" or "switch-off",
    };

    public static Picture Icon(string name, float size = Theme.IconSize) => Picture(name).Sized(size);

    /// <summary>A translated text, which follows the language.</summary>
    public static LocalizedLabel Text(string key, TextStyle? style = null) => new(key, style ?? Theme.Body);

    /// <summary>A text that the view's code fills in.</summary>
    public static Label Label(string text = "", TextStyle? style = null) => new(text, style ?? Theme.Body);

    public static LocalizedLabel Heading(string key) => Text(key, Theme.Heading);

    public static Row Row(params IEnumerable<Element?> children) => new(Theme.Gap, children);

    public static Row Row(float spacing, params IEnumerable<Element?> children) => new(spacing, children);

    public static Column Column(params IEnumerable<Element?> children) => new(Theme.Gap, children);

    public static Column Column(float spacing, params IEnumerable<Element?> children) => new(spacing, children);

    /// <summary>A row of equal shares of the full width, as for the answers of a dialog.</summary>
    public static Row Choices(params IEnumerable<Element> children) => Row(children.Select(child => child.FillWidth())).FillWidth();

    /// <summary>A picture behind its parent's other children, filling it whatever its padding. It stops taps.</summary>
    private static Picture Face(string name) => Picture(name).Fill().Floating().Solid();

    private static string InTone(string name, Tone tone) => $"{name}-{tone.ToString().ToLowerInvariant()}";
}
