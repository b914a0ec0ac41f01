using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop;

/// <summary>The pieces that the shop's screens share.</summary>
internal static class ShopKit
{
    /// <summary>A card for one thing on sale: its picture in a glow, a caption and the button that gets it.</summary>
    public static Column Tile(Picture picture, Label caption, Element button, bool isSpecial = false) =>
        (isSpecial ? Kit.GoldCard() : Kit.Card()).With(
            new Element(Kit.Icon("glow", 230).Tinted(Theme.Gold.WithAlpha(0.55f)).Floating(), picture).Tall(176),
            caption.Tall(56),
            button.FillWidth()).Padded(new Edges(14, 14, 14, 24));

    /// <summary>A green button for a price in money.</summary>
    public static ChunkyButton PriceButton(out Label price) =>
        Kit.SmallButton(Tone.Green).WithCaption(out price).AtLeast(180, 0).Padded(new Edges(14, 8, 14, 22));

    /// <summary>A line through its parent's text.</summary>
    public static Box Strike() => new Box(Theme.Bad, radius: 2).FillWidth(10).Tall(5).Rotated(12).Floating().Untouchable();

    /// <summary>A reward in turning light, with its count below.</summary>
    public static Column Prize(string icon, Label count, float size) => Kit.Column(0, Kit.Hero(icon, size), count);
}
