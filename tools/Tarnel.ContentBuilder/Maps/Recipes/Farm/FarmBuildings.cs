/*
 * Draws the farm's larger structures and registers what belongs to them: places for items,
 * reserved ground, nests, smoke and moving parts. A method first places the main drawing at its
 * foot, and then adds extras at offsets measured from that same foot, so a change to a drawing's
 * proportions has to be carried over to the numbers below it. Depths around y decide what covers
 * what: y - .01 is just behind the building and y + .01 just in front. Boards, BracedDoor and the
 * other pen helpers only draw.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>The buildings of the yard and the showground, placed by the bottom-left corner of their front.</summary>
internal static class FarmBuildings
{
    /// <summary>A shape in SVG notation clad in upright boards.</summary>
    public static void Boards(this Pen pen, string path, SKColor color) => pen.Panel(path, color.Darker(.2f), shape =>
    {
        // Boards .255 wide stand .28 apart, and the darker backing shows through the .025 between
        // them. They fill the bounding box and rely on Panel to trim them to the outline: on a
        // wall 2 wide there are eight, and the last would end at 2.215.
        var box = shape.Bounds;
        for (var x = box.Left; x < box.Right; x += .28f)
            pen.Box(x, box.Top, .255f, box.Height, color.Lighter(pen.Dice.Between(0, .1f)), 0, edge: false);
    });

    public static void Barn(this Plot plot, float x, float y)
    {
        // Side wall and roof go first, then the front, its cream timbers and the openings, each
        // over the one before. The 6.4 given to Building is the width of the front alone; the side
        // wall reaches on to 7.3.
        plot.Building(Art.Draw(pen =>
        {
            pen.Boards("M6.4 0 L7.3 -1.3 V-4.3 L6.4 -3Z", BarnRed.Darker(.25f));
            pen.RoofTiles(Slate.Lighter(.3f), .8f, -4.7f, 3.2f, -5.8f, 4.1f, -7.1f, 1.7f, -6);
            pen.RoofTiles(Slate.Lighter(.12f), 3.2f, -5.8f, 5.6f, -4.7f, 6.5f, -6, 4.1f, -7.1f);
            pen.RoofTiles(Slate, 5.6f, -4.7f, 6.6f, -2.8f, 7.5f, -4.1f, 6.5f, -6);
            pen.Boards("M0 0 V-3 L.8 -4.7 L3.2 -5.8 L5.6 -4.7 L6.4 -3 V0Z", BarnRed);
            pen.Rod("M.06 0 V-2.9 M6.34 0 V-2.9 M.1 -2.6 H6.3", Cream, .11f);
            pen.Rod("M-.2 -2.75 L.8 -4.7 L3.2 -5.8 L5.6 -4.7 L6.6 -2.75", Cream, .18f);
            pen.At(3.2f, 0, () => BarnOpenings(pen));
        }), x, y, 6.4f);
        // In the hayloft, whose floor is 3.05 above the ground. The straw that follows has a depth
        // .01 in front, so the item lies partly buried in it.
        plot.Hide(x + 3.4f, y - 3.15f, y);
        plot.Put(Art.Draw(pen => pen.Thatch("M-.85 .1 Q-.6 -.45 0 -.25 Q.6 -.3 .85 .1 L.3 .25 L0 .12 L-.4 .3Z")), x + 3.2f,
            y - 3.05f, y + .01f);
        plot.Reserve(x + 1.4f, y - 7.6f, 4, 1.4f);
        plot.Hide(x + 4.1f, y - .1f, y);
        plot.Nest(x + 5.5f, y - 5.5f, y);
        // The weathercock is a piece of its own so that it can sway while the barn stands still.
        // Its foot is halfway along the ridge, which runs from (3.2, -5.8) to (4.1, -7.1).
        plot.Put(Art.Draw(pen =>
        {
            pen.Stroke("M0 0 V-.6 M-.4 -.4 H.4 M-.28 -.5 L-.4 -.4 L-.28 -.3", Gloom, .05f);
            pen.Picture("rooster", 0, -.55f, .7f);
        }), x + 3.65f, y - 6.4f, y + .01f).Moving(Motion.Sway(3));
    }

    /// <summary>A grain silo, by the middle of its foot.</summary>
    public static void Silo(this Plot plot, float x, float y, float height, SKColor cap)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // Rings are stacked upwards from the foot, .6 apart, each overlapping the one below
            // and with its own random shade. A height of 2 gives four, at 0, .6, 1.2 and 1.8. The
            // shade and shine boxes are larger than a ring and are trimmed by its panel.
            for (var ring = 0f; ring < height; ring += .6f)
                pen.At(0, -ring, () => pen.Panel("M-1.05 -.85 H1.05 V-.2 Q0 .2 -1.05 -.2Z",
                    Tin.Lighter(pen.Dice.Between(0, .3f)), _ =>
                {
                    pen.Box(.45f, -1, .7f, 1.2f, Ink.ShadowColor, 0, edge: false);
                    pen.Box(-.8f, -1, .16f, 1.2f, SKColors.White.Faded(.6f), 0, edge: false);
                }));
            for (var rung = .3f; rung < height; rung += .25f)
                pen.Box(-.3f, -rung, .36f, .25f, Slate.Faded(.15f), 0);
            pen.At(0, -height, () => pen.Panel("M-1.15 -.3 A1.15 1.1 0 0 1 1.15 -.3 Q0 .15 -1.15 -.3Z", cap, _ =>
                pen.Twice(() => pen.Stroke("M0 -1.4 Q.3 -.9 .27 0 M0 -1.4 Q.85 -1 .78 0", cap.Darker(), .03f))));
        }), x, y);
        // Inside the outline of the dome, which rises 1.4 above the body, but behind it in depth,
        // so that the item peeps over the dome's shoulder.
        plot.Hide(x + .6f, y - height - 1, y - .01f);
    }

    public static void Farmhouse(this Plot plot, float x, float y)
    {
        // The chimney is drawn before the thatch, which hides its lower end, and the dormers come
        // last because they sit upon the thatch.
        plot.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, 5.6f, 2.3f, Cream);
            pen.Stroke("M.06 0 V-2.2 M1.9 0 V-2.2 M3.7 0 V-2.2 M5.54 0 V-2.2 M.06 -.55 H1.9 M3.7 -.55 H5.5 "
                + "M.1 -.05 L1 -.55 L1.9 -.05 M3.7 -.05 L4.6 -.55 L5.5 -.05", Bark, .11f);
            pen.Door(2.8f, 0, Teal);
            Each((left, top) => pen.Window(left, top, .7f, .7f, WindowStyle.Shuttered, Teal), (.63f, -1.55f), (4.27f, -1.55f));
            pen.Planks("M4.4 -4 V-5.1 H5.1 V-4Z", Brick, .3f, .16f);
            pen.Thatch("M-.4 -1.9 Q-.2 -3.6 .7 -4.5 H5.6 Q6.3 -4 6.6 -3.1 L5.9 -1.9 H3.6 Q2.8 -2.4 2 -1.9Z");
            pen.Rod("M.7 -4.45 H5.6", Hay.Darker(.2f), .2f);
            foreach (var left in new[] { 1.5f, 4.2f })
                pen.At(left, -2.7f, () => Dormer(pen));
        }, variant: 2), x, y, 5.6f);
        plot.Reserve(x + 2.6f, y - 5.4f, 2.6f, 1.2f);
        // Rises from the middle of the chimney, which spans x 4.4 to 5.1, and starts .1 above its
        // top at 5.1. It has to move with the chimney.
        plot.Smoke(x + 4.75f, y - 5.2f, y);
        plot.Hide(x + 2, y - 4.35f, y - .01f);
        plot.Put(Art.Of("cat", .6f), x + 3.2f, y - 4.5f, y + .01f);
    }

    /// <summary>A small boarded house on a gable, for hens or pigs, with room for an item in its doorway.</summary>
    public static void Hutch(this Plot plot, float x, float y, SKColor wall, string sign)
    {
        plot.Building(Art.Draw(pen =>
        {
            pen.Boards("M2 0 L2.75 -1.15 V-2.45 L2 -1.3Z", wall.Darker(.25f));
            pen.Boards("M0 0 V-1.3 H2 V0Z", wall);
            pen.GableRoof(0, -1.3f, 2, wall, BarnRed);
            pen.Shape("M.5 0 V-.6 A.5 .5 0 0 1 1.5 -.6 V0Z", Gloom);
            pen.Emblem(1, -1.5f, sign, .27f);
            pen.Thatch("M.35 .1 Q1 -.4 1.65 .1Z");
        }), x, y, 2);
        plot.Hide(x + 1, y - .1f, y);
        // A second place, behind the roof, where the item shows only as far as it sticks out past
        // the gable.
        plot.Hide(x + .6f, y - 2.45f, y - .01f);
    }

    /// <summary>A wind pump on a lattice tower, by the middle of its foot.</summary>
    public static void WindPump(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.7 0 L.08 -3.6 M.68 -.1 L-.5 -1.1 H.5 L-.35 -2 H.35 L-.2 -2.8", Slate, .05f));
            pen.Shape("M0 -3.65 L1.1 -3.68 L1.6 -3.95 V-3.25 L1.1 -3.55Z", BarnRed);
        }, outline: Art.ThinOutline), x, y);
        // The wheel is apart from the tower so that it alone spins. It is drawn around its own
        // origin, which is the pivot, and put at the tower's top, 3.6 up; drawn off centre it
        // would wobble.
        plot.Put(Art.Draw(pen =>
        {
            pen.Arc(0, 0, .55f, .55f, 0, 360, Slate, .04f);
            // Twelve blades turned by 30 degrees each make the full circle of 360, in alternating
            // colours; another count needs another angle.
            for (var blade = 0; blade < 12; blade++)
                pen.At(0, 0, () => pen.Polygon(blade % 2 == 0 ? Cream : Tin, 0, 0, -.14f, -.92f, .16f, -.88f), blade * 30);
            pen.Disc(0, 0, .14f, BarnRed, edge: true);
        }), x, y - 3.6f, y + .01f).Moving(Motion.Spin(6));
    }

    public static void Stables(this Plot plot, float x, float y)
    {
        var paint = Rgb(0x4c9a78);
        plot.Building(Art.Draw(pen =>
        {
            pen.Boards("M7.6 0 L8.35 -1.15 V-3.35 L7.6 -2.2Z", Wood.Darker(.25f));
            pen.Boards("M0 0 V-2.2 H7.6 V0Z", Wood);
            pen.PitchedRoof(0, -2.2f, 7.6f, Wood, BarnRed);
            // The stalls are 1.87 apart, with their middles at 1, 2.87, 4.74 and 6.61. The null
            // leaves the third one empty for an item, and only the first animal is flipped.
            foreach (var (stall, animal) in new[] { "horse-face", "cow-face", null, "horse-face" }.Index())
                pen.At(1 + stall * 1.87f, 0, () =>
                {
                    pen.Box(-.6f, -1.85f, 1.2f, 1.85f, Gloom, .1f);
                    if (animal != null)
                        pen.Picture(animal, 0, -.75f, 1.05f, flip: stall == 0);
                });
            pen.Shape("M3 -2.3 V-3.1 L3.8 -3.9 L4.6 -3.1 V-2.3Z", Cream);
            pen.Rod("M2.85 -3 L3.8 -3.95 L4.75 -3", paint, .14f);
            pen.Clock(3.8f, -2.9f, .42f);
        }), x, y, 7.6f);
        // The empty third stall: 1 + 2 × 1.87 = 4.74.
        plot.Hide(x + 4.74f, y - .72f, y);
        plot.Hide(x + 6.2f, y - 3.6f, y - .01f);
        plot.Nest(x + 1.4f, y - 2.7f, y);
        // The half doors are separate pieces in front of the building, so that they also cover the
        // lower part of an item in the empty stall. Their count, spacing and width of 1.2 repeat
        // those of the openings above and must change with them.
        for (var stall = 0; stall < 4; stall++)
            plot.Put(Art.Draw(pen => BracedDoor(pen, -.6f, 1.2f, .85f, paint)), x + 1 + stall * 1.87f, y, y + .01f);
    }

    /// <summary>A long tent with two peaks, open in the middle.</summary>
    public static void Marquee(this Plot plot, float x, float y)
    {
        plot.Building(Art.Draw(pen =>
        {
            pen.Boards("M0 0 V-2.2 H7 V0Z", Cream);
            pen.Shape("M1.2 0 Q1.9 -.9 2 -2.2 H5 Q5.1 -.9 5.8 0Z", Rgb(0x9c7f6a));
            pen.Canopy(1.9f, -4.1f, 2.2f, 2, Green, stripes: 9);
            pen.Canopy(5.1f, -4.1f, 2.2f, 2, Green, stripes: 9);
            pen.Pennants(1.9f, -4.1f, 5.1f, -4.1f, .3f);
            Each((left, top) => pen.Emblem(left, top, "ear-of-corn", .4f), (.75f, -1.3f), (6.25f, -1.3f));
        }), x, y, 7);
        // The flags stand on the two peaks, at the same x as the canopies, 1.6 to either side of
        // the tent's middle at 3.5.
        Each((left, top) => plot.Flag(left, top, .8f, Amber, y), (x + 1.9f, y - 4.05f), (x + 5.1f, y - 4.05f));
        plot.Hide(x + 3.5f, y - 2.4f, y - .01f);
    }

    /// <summary>
    /// Drawn around the middle of the barn's foot, which lets Twice mirror the doors. The interiors
    /// come first, then the doors, standing open beside them: the lower ones from 1.3 to 2.65,
    /// still within the front's half width of 3.2. The loft's doors are raised by 3.05, to the
    /// bottom edge of its opening (-4.4 + 1.35).
    /// </summary>
    private static void BarnOpenings(Pen pen)
    {
        pen.Box(-1.3f, -2.4f, 2.6f, 2.4f, Gloom);
        Each(pen.Bale, (.6f, -.35f), (.6f, -.82f));
        pen.Picture("cow", -.35f, 0, 1.7f);
        pen.Box(-.7f, -4.4f, 1.4f, 1.35f, Gloom);
        pen.Twice(() =>
        {
            BracedDoor(pen, 1.3f, 1.35f, 2.4f, BarnRed.Darker(.1f));
            pen.At(0, -3.05f, () => BracedDoor(pen, .7f, .65f, 1.35f, BarnRed.Darker(.1f)));
        });
        pen.Cartwheel(0, -5, .3f);
    }

    /// <summary>
    /// X is the left edge and the foot is at 0. The colour is inset by .1, leaving a cream frame,
    /// and the braces join the corners of that inset: for a door 1.2 wide and .85 high from x -.6,
    /// they run between (-.5, -.1) and (.5, -.75), and across.
    /// </summary>
    private static void BracedDoor(Pen pen, float x, float width, float height, SKColor color)
    {
        pen.Box(x, -height, width, height, Cream);
        pen.Box(x + .1f, .1f - height, width - .2f, height - .2f, color);
        pen.Line(x + .1f, -.1f, x + width - .1f, .1f - height, Cream, .09f);
        pen.Line(x + .1f, .1f - height, x + width - .1f, -.1f, Cream, .09f);
    }

    /// <summary>
    /// Drawn around the middle of its foot, so the caller moves the pen to a spot on the roof. The
    /// thatched brow comes last, to cover the edge of the wall.
    /// </summary>
    private static void Dormer(Pen pen)
    {
        pen.Shape("M-.6 0 Q-.55 -.9 0 -.9 Q.55 -.9 .6 0Z", Cream);
        pen.Window(-.23f, -.6f, .46f, .48f, WindowStyle.Arched, Teal);
        pen.Rod("M-.7 0 Q-.6 -.95 0 -.95 Q.6 -.95 .7 0", Hay.Darker(.12f), .16f);
    }
}
