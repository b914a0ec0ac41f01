/*
 * Builds the windmill and the watermill on a plot, each from several pieces, since the sails, the
 * wheel and the foam move while the building stands still. The pieces are layered by the depth
 * given last to Put, where a greater value is nearer the viewer; small steps above y keep them in
 * front of the building. Sails and Wheel draw their parts around the origin, because that is the
 * point placed at the hub. Both mills also reserve the space around their moving parts.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>The two mills, whose sails and wheel turn.</summary>
internal static class Mills
{
    /// <summary>A tower mill, by the middle of its foot.</summary>
    public static void Windmill(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-2.05 -.25 L-1.7 -2.4 H1.7 L2.05 -.25 Q0 .3 -2.05 -.25Z", Stone, .5f, .28f);
            pen.Planks("M-1.7 -2.3 L-1.05 -6.1 H1.05 L1.7 -2.3Z", Cream, 4, .26f);
            pen.Shape("M.6 -6.1 H1.05 L2.05 -.25 L1.2 -.06Z", Ink.ShadowColor, edge: false);
            pen.Panel("M-1.35 -5.95 Q-1.2 -7.5 0 -7.8 Q1.2 -7.5 1.35 -5.95 Q0 -5.6 -1.35 -5.95Z", BarnRed,
                _ => pen.RoofTiles(BarnRed, -2, -5, 2, -5, 2, -8, -2, -8));
            pen.Door(0, 0, Denim);
            Each((left, top) => pen.Window(left, top, .5f, .65f, WindowStyle.Shuttered, Denim), (-.25f, -4.9f), (-.25f, -3.7f));
            pen.Twice(() => pen.Rod("M2.3 -2.2 L1.8 -1.5", Bark, .08f));
            pen.Box(-2.5f, -2.35f, 5, .2f, Wood);
        }, variant: 1), x, y);
        // The height of 2.35 is the top of the gallery drawn above. This spot, the farmer and the
        // railing share it, so they must move together; their depths of y, y + .01 and y + .02 put
        // the railing in front of the farmer.
        plot.Hide(x + 1.95f, y - 2.35f, y);
        plot.Put(plot.Farmer().In(Stance.Wave, .9f), x - 1.95f, y - 2.35f, y + .01f).WithFace();
        plot.Put(Art.Draw(pen => pen.Rod("M-2.45 0 V-.45 H2.45 V0 M-1.5 0 V-.45 M-.5 0 V-.45 M.5 0 V-.45 M1.5 0 V-.45", Wood, .04f),
            outline: Art.ThinOutline), x, y - 2.35f, y + .02f);
        plot.Put(Art.Draw(Sails), x, y - 6.5f, y + .03f).Moving(Motion.Spin(18));
        // Runs from y - 9 to y - 4, with the hub at y - 6.5 in its middle.
        plot.Reserve(x - 2.6f, y - 9, 5.2f, 5);
    }

    /// <summary>A timbered mill by the bottom-left corner of its front, with its wheel on the right, dipping below y.</summary>
    public static void Watermill(this Plot plot, float x, float y)
    {
        var (plaster, tiles) = (Rgb(0xffe9bd), Rgb(0xc9613f));
        plot.Building(Art.Draw(pen =>
        {
            // The stone wing comes first, so that the front, which is 4 wide, covers its left end.
            // It ends at 3.6 + 3.2 = 6.8, the width given to Building.
            pen.Walls(3.6f, 0, 3.2f, 2.7f, Stone);
            pen.PitchedRoof(3.6f, -2.7f, 3.2f, Stone, tiles);
            pen.Planks("M0 0 V-1.8 H4 V0Z", Stone, .5f, .26f);
            pen.Box(-.1f, -3.4f, 4.2f, 1.6f, plaster);
            pen.GableRoof(-.1f, -3.4f, 4.2f, plaster, tiles);
            pen.Stroke("M-.05 -1.85 H4.05 V-3.35 H-.05Z M1.4 -1.85 V-3.35 L2.6 -1.85 V-3.35 L1.4 -1.85 M1.2 -3.4 V-4.3 H2.8 V-3.4",
                Bark, .11f);
            Each((left, top) => pen.Window(left, top, .55f, .65f, WindowStyle.Plain, Green), (.4f, -2.95f), (3.05f, -2.95f));
            pen.Emblem(2, -3.87f, "sheaf-of-rice");
            pen.Door(1.1f, 0, Green);
            pen.Window(2.5f, -1.35f, .6f, .65f, WindowStyle.Shuttered, Green);
        }, variant: 5), x, y, 6.8f);
        plot.Nest(x + 6, y - 3.4f, y);
        plot.Hide(x + 1.1f, y - 5.1f, y - .01f);
        // The paddles reach 1.7 from the hub, so the wheel's lowest point is y + .95, below the
        // foot of the wall.
        plot.Put(Art.Draw(Wheel), x + 5.7f, y - .75f, y + .5f).Moving(Motion.Spin(10));
        plot.Put(Art.Draw(pen =>
        {
            // This x belongs to the foam drawing and hides the mill's x until the lambda ends. The
            // limit of 1.3 leaves room for rounding in the added steps, so the ninth disc at 1.2
            // is still drawn.
            for (var x = -1.2f; x < 1.3f; x += .3f)
                pen.Disc(x, pen.Dice.Between(-.08f, .08f), pen.Dice.Between(.2f, .32f), Foam);
        }, outline: 0), x + 5.7f, y + .75f, y + .6f).Moving(Motion.Pulse(.07f, .9f));
        plot.Reserve(x + 4, y, 3.4f, 1.1f);
    }

    private static void Sails(Pen pen)
    {
        // Quarter turns, offset by 35 so that no sail stands upright at the start.
        for (var sail = 0; sail < 4; sail++)
            pen.At(0, 0, () =>
            {
                pen.Box(0, -3.5f, .9f, 2.75f, sail % 2 == 0 ? SKColors.White : Rgb(0xffd9a0));
                // Gives eight bars, the last at about -.77, just inside the cloth's lower edge at
                // -.75.
                for (var bar = -3.5f; bar < -.7f; bar += .39f)
                    pen.Line(-.18f, bar, .9f, bar, Wood, .045f);
                pen.Stroke("M.45 -3.5 V-.75 M.9 -3.5 V-.75", Wood, .045f);
                pen.Rod("M0 0 V-3.6", Bark, .11f);
            }, sail * 90 + 35);
        pen.Disc(0, 0, .3f, Hay, edge: true);
    }

    private static void Wheel(Pen pen)
    {
        // Sixteen steps of 22.5 close the circle. The paddles span 1.1 to 1.7 from the hub, so the
        // rim at 1.3, drawn later, crosses them.
        for (var paddle = 0; paddle < 16; paddle++)
            pen.At(0, 0, () => pen.Box(-.07f, -1.7f, .14f, .6f, Bark), paddle * 22.5f);
        for (var spoke = 0; spoke < 4; spoke++)
            pen.At(0, 0, () => pen.Rod("M-1.3 0 H1.3", Wood, .12f), spoke * 45);
        // The wider dark ring shows about .035 on each side of the wooden one and serves as its
        // outline.
        pen.Arc(0, 0, 1.3f, 1.3f, 0, 360, Bark.Darker(), .3f);
        pen.Arc(0, 0, 1.3f, 1.3f, 0, 360, Wood, .23f);
        pen.Disc(0, 0, .26f, Slate, edge: true);
    }
}
