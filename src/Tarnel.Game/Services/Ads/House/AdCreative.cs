using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.GameServices.Ads.House;

/// <summary>A sample ad for one of the village's shops: its slogan's key, its pictures and its colour.</summary>
public sealed record AdCreative(string Slogan, string Shop, string Emblem, Color Tint)
{
    public static IReadOnlyList<AdCreative> All { get; } =
    [
        new("ad/bakery", "ad-bakery", "croissant", Theme.Amber),
        new("ad/florist", "ad-florist", "bouquet", Theme.Green),
        new("ad/toys", "ad-toys", "teddy-bear", Theme.Blue),
    ];

    /// <summary>The shop's colour, fading downwards, behind everything else in its parent.</summary>
    public Box Background() =>
        new Box(Color.Lerp(Tint, Color.White, 0.4f)).Graded(Color.Lerp(Tint, Theme.Cream, 0.85f)).Fill().Floating();

    /// <summary>The mark that says that no real ad is shown.</summary>
    public static Picture SampleMark() => Kit.Badge(Kit.Text("ad/sample"), Tone.Violet);
}
