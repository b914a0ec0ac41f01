using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Theming;

// What tells the player how things stand.
public static partial class Kit
{
    /// <summary>A counter: an icon that overlaps a capsule, a label, and perhaps a small button at its end.</summary>
    public static Row Chip(string icon, Label label, Element? end = null) =>
        Row(Theme.SmallGap,
            Face("plate").Fill(new Edges(30, 6, end is null ? 0 : 30, 6)),
            Icon(icon),
            label.OneLine().AtLeast(90, 0).At(0, 3),
            end).Padded(new Edges(0, 0, end is null ? 32 : 0, 0));

    /// <summary>A label for a chip or a counter.</summary>
    public static Label Number(string text = "0") => Label(text, Theme.Strong).OneLine();

    /// <summary>A small capsule around a count or a word.</summary>
    public static Picture Badge(Label label, Tone tone = Tone.Coral) =>
        Picture(InTone("badge", tone), label.OneLine().Do(it => it.Style = Theme.On(tone, 32))).Tall(58).AtLeast(58, 0).Padded(17, 0);

    /// <summary>Pins a badge, dot or mark on the top right corner of its parent.</summary>
    public static T OnCorner<T>(this T mark) where T : Element => mark.Floating().At(Anchor.TopRight, 14, 14);

    public static Picture RedDot() => Picture(InTone("badge", Tone.Coral)).Sized(44).OnCorner();

    /// <summary>The green tick of something done.</summary>
    public static Picture Tick(float size = 64) =>
        Icon(InTone("round", Tone.Green), size).With(Icon("glyph-check", size * 0.56f).At(0, size * 0.04f));

    /// <summary>A progress bar whose value runs from 0 to 1, perhaps with a label on it.</summary>
    public static Slider Bar(Tone tone = Tone.Green, Label? label = null)
    {
        // The fill reaches past its value by its round ends, which a very short one would otherwise lose.
        const float ends = 30;
        var fill = new Element(Picture(InTone("bar", tone)).Fill(new Edges(0, 0, -ends, 0)));
        return new Slider(Picture("bar-track"), fill) { Interactable = false }
            .With(label?.OneLine().Fill().Floating().Do(it => it.Style = Theme.SmallOnArt))
            .Padded(new Edges(6, 6, 6 + ends, 6)).FillWidth().Tall(56);
    }

    /// <summary>A row of empty stars; give one the sprite "star" to light it.</summary>
    public static Row Stars(int count, out Picture[] stars, float size = 120) =>
        Row(Theme.SmallGap, stars = [.. Enumerable.Range(0, count).Select(_ => Icon("star-empty", size))]);

    /// <summary>The picture that a pop-up is about, in slowly turning light.</summary>
    public static Element Hero(string icon, float size = 260) => Hero(Icon(icon, size));

    /// <inheritdoc cref="Hero(string, float)"/>
    public static Element Hero(Element subject) =>
        new Element(Rays(Math.Max(subject.Width, subject.Height) * 1.75f), subject).Padded(Theme.Gap);

    /// <summary>Turning rays of light behind whatever comes after them. They take no room.</summary>
    public static Picture Rays(float size) =>
        Icon("rays", size).Tinted(Theme.Gold.WithAlpha(0.8f)).Floating().Do(rays => rays.Add(new RotateSelf { speed = -14 }));

    public static Picture Spinner(float size = 160) => Spinner(out _, size);

    public static Picture Spinner(out RotateSelf rotation, float size = 160)
    {
        var spinner = Icon("spinner", size);
        rotation = spinner.Add<RotateSelf>();
        return spinner;
    }

    /// <summary>Makes a decoration drift up and down about where it was placed.</summary>
    public static T Bobbing<T>(this T element, float height = 12) where T : Element => element.Do(it => it.Add(new Bob(height)));
}
