using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Animals of our own that live on more than one map. Drawings face left.</summary>
public static class Beasts
{
    /// <summary>A donkey under a blanket. It holds an item at (.15, -1.25).</summary>
    public static Art Donkey(SKColor blanket) => Art.Draw(pen =>
    {
        var (coat, mane) = (Rgb(0xa59aa8), Rgb(0x5a4c60));
        pen.Rod("M-.15 -.5 L-.1 -.06 M.35 -.5 L.3 -.06", coat.Darker(.15f), .1f);
        pen.Rod("M.6 -.8 Q.75 -.7 .72 -.4", mane, .05f);
        pen.Rod("M-.28 -.5 L-.32 -.04 M.5 -.5 L.55 -.04", coat, .11f);
        pen.Line(-.2f, -.9f, -.42f, -1.22f, mane, .16f);
        pen.Shape("M-.65 -1.05 L-.42 -1.2 L-.15 -.92 H.4 Q.68 -.9 .64 -.6 Q.6 -.38 .3 -.38 H-.15 Q-.45 -.4 -.65 -1.05Z", coat);
        pen.Shape("M-.66 -1.2 Q-.8 -1.5 -.68 -1.65 Q-.54 -1.5 -.57 -1.2Z M-.54 -1.2 Q-.52 -1.5 -.36 -1.6 Q-.32 -1.4 -.45 -1.16Z", coat);
        pen.At(-.68f, -1.05f, () =>
        {
            pen.Oval(0, 0, .3f, .18f, coat, edge: true);
            pen.Oval(-.18f, .01f, .14f, .15f, Cream, edge: true);
        }, turn: -32);
        pen.Eye(-.65f, -1.12f, .05f);
        pen.Box(-.13f, -.96f, .56f, .42f, blanket, .06f);
        pen.Line(-.09f, -.63f, .39f, -.63f, Cream, .05f);
    });

    /// <summary>A donkey that plods between x and x + distance and can carry an item.</summary>
    public static void PackDonkey(this Plot plot, float x, float y, float distance, SKColor blanket) =>
        plot.Roam(Donkey(blanket), x, y, distance, .3f, bounce: .02f).Carrying(.15f, -1.25f);
}
