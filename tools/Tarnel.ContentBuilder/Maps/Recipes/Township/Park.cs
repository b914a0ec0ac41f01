/*
 * Furnishes one township area by issuing placement calls on the Plot it receives; nothing is
 * returned, so the plot is the state the helpers share. Compose lays the path first, gives each
 * part of the scene to a helper, and calls Crowd once the fixed pieces are down. Positions on the
 * plot grow downwards in y, while inside Art.Draw the origin is the foot of the object and
 * negative y goes up. Where Put takes a third number, it sets what overlaps what: larger values
 * come out in front.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>Area 2: town houses, and across the road a park with a boating pond, a bandstand, picnics and a playground.</summary>
internal static class Park
{
    public static void Compose(Plot area)
    {
        // Four strokes in one string. The first runs from the hedge gap at 9.4, round the right
        // and lower sides of the pond, to the left edge; the other three branch off it. The pond
        // outline in Pond.Compose fits inside this curve, so move the two together.
        area.Footpath("M9.4 11.2 C9.4 14 9 16 11.5 17 C15 18.4 17 20 16.4 23.5 C15.8 27 13 29 9 29.2 C5 29.4 2.5 30.5 -1.4 32.6 "
            + "M10.2 16.3 C7 16.8 3 17.6 -1.4 17.4 M16.4 22.6 C18 23.4 20 23.2 22 23 M9.6 29.2 C10.6 31 10 33 10.6 36");
        Terrace(area);
        Pond.Compose(area);
        Bandstand(area, 16.9f, 17.2f);
        Picnics(area);
        // Part hands over a smaller plot with its own origin, so Playground's coordinates count
        // from 12.4, 28.6; its swings at 3.9, 2.7 stand at 16.3, 31.3 here.
        Playground(area.Part(12.4f, 28.6f, 8.4f, 6));
        Gardens(area);
        Neighbours(area);
        Strollers(area);
        area.Crowd(5);
    }

    private static void Terrace(Plot area)
    {
        area.House(1.2f, 5, 3.2f, 2, Roof.Pitched, Paintwork.Pastel(13));
        area.House(6.2f, 5.1f, 3.1f, 1, Roof.Gable, Paintwork.Pastel(14));
        area.House(11.6f, 5, 3.2f, 2, Roof.Gable, Paintwork.Pastel(11));
        area.House(16.6f, 5.1f, 3.3f, 1, Roof.Pitched, Paintwork.Pastel(16));
        area.Tree(10.6f, 5.2f, .8f, Foliage.Apple);
        // Each gap between fences is centred on a house front. The first fence ends at .3 + 1.9 =
        // 2.2 and the next starts at 3.4, so the opening centres on 2.8, the middle of the house
        // that spans 1.2 to 4.4. Move a house and its gap must follow.
        foreach (var (x, width) in new[] { (.3f, 1.9f), (3.4f, 3.8f), (8.3f, 4.3f), (13.8f, 3.8f), (18.9f, 2.1f) })
            area.Fence(x, 6.2f, width);
        // The wide opening from 8.3 to 10.5 lets the footpath through at 9.4, and the bunting
        // below spans it.
        foreach (var (x, width) in new[] { (.3f, 3.9f), (4.4f, 3.9f), (10.5f, 4.4f), (15.1f, 5.9f) })
            area.Hedge(x, 11.9f, width);
        area.Bunting(8.4f, 12.1f, 2);
    }

    /// <summary>
    /// Works in layers so the players stand inside: platform and rear posts at y, players at y +
    /// .01, drum at y + .02, front posts and canopy at y + .03, notes at y + .04. Merging the two
    /// drawings would put the band wholly in front of or behind the posts.
    /// </summary>
    private static void Bandstand(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-1.9f, -.85f, 3.8f, .5f, Stone.Darker(.1f), edge: false);
            pen.Oval(0, -.45f, 1.9f, .55f, Stone.Darker(.1f));
            pen.Oval(0, -.85f, 1.9f, .6f, Wood.Lighter(.4f), edge: true);
            pen.Box(-.55f, -.22f, 1.1f, .17f, Stone);
            pen.Box(-.7f, -.05f, 1.4f, .19f, Stone);
            pen.Box(-.85f, -3, .09f, 1.7f, Cream.Darker(.12f));
            pen.Box(.76f, -3, .09f, 1.7f, Cream.Darker(.12f));
        }), x, y);
        // Raised by .6 to stand on the platform, whose top is drawn around -.85, yet ordered by
        // the foot of the stand.
        area.Put(area.Official(Red).Holding("saxophone", .65f).In(Stance.Hold), x - .7f, y - .6f, y + .01f).WithFace();
        area.Put(area.Official(Red).In(Stance.Cheer), x + .2f, y - .75f, y + .01f).Moving(Motion.Hop(.05f, .5f));
        area.Put(Art.Of("drum", .7f), x + .2f, y - .55f, y + .02f);
        area.Hide(x + 1.15f, y - .65f, y + .02f);
        area.Put(Art.Draw(pen =>
        {
            pen.Box(-1.7f, -2.9f, .12f, 2.2f, Cream);
            pen.Box(1.58f, -2.9f, .12f, 2.2f, Cream);
            pen.Canopy(0, -4.1f, 2.15f, 1.3f, Teal, stripes: 9);
        }), x, y, y + .03f);
        area.Reserve(x - 1.8f, y - 3.6f, 3.6f, 3);
        area.Flag(x, y - 4, .7f, Amber, y);
        area.Put(Art.Of("musical-notes", .4f), x - 1.15f, y - 1.7f, y + .04f).Moving(Motion.Rise(.7f, 3));
    }

    private static void Picnics(Plot area)
    {
        Picnic(area, 2.7f, 13.5f, Red);
        Picnic(area, 18.2f, 25, Blue);
        area.Tree(.9f, 15.4f, 1.1f, Foliage.Oak);
        area.Tree(6.6f, 14.8f, 1, Foliage.Autumn);
        area.Tree(12.4f, 15.2f, 1.1f, Foliage.Apple);
        area.Fir(20.2f, 15.6f, 1.1f);
        area.Tree(19.4f, 21.4f, 1.1f, Foliage.Lime);
        area.Bench(4.6f, 16.5f);
        area.Bench(17.9f, 22.2f);
        area.Lamp(10.6f, 15.6f);
        area.Lamp(15, 28.2f);
        // The dancers share one Sway setting and stand one unit apart; flipping the left one turns
        // the pair face to face.
        area.Actor(area.Granny(), Stance.Dance, 18.1f, 18.9f).Moving(Motion.Sway(5, 1.4f));
        area.Actor(area.InTails() with { Hair = Stone }, Stance.Dance, 17.1f, 18.9f, flip: true).Moving(Motion.Sway(5, 1.4f));
        area.Seat(area.Local().Holding("yarn"), 17.5f, 22.2f, .35f);
        area.Youngster(Stance.Kneel, 7.6f, 15.6f, holding: "peanuts");
        area.Stand("chipmunk", 6.7f, 15.6f, .55f, flip: true);
        area.Porter(2.8f, 17.9f, 2.6f, Green);
        area.Flit("butterfly", 5, 13.2f, .45f);
    }

    /// <summary>
    /// Offsets count from the blanket's own position, so one call moves the whole picnic.
    /// </summary>
    private static void Picnic(Plot area, float x, float y, SKColor color)
    {
        area.Blanket(x, y, color);
        area.Person(Stance.Sit, x + .1f, y + .7f, flip: true, "sandwich");
        area.Youngster(Stance.Sit, x + 1.9f, y + 1.3f);
        area.Stand("basket", x + 1.3f, y + .5f, .7f);
        area.Stand(area.Any("sandwich watermelon"), x + .9f, y + 1.3f, .45f);
        area.Stand("pie", x + .2f, y + 1.35f, .45f);
    }

    private static void Playground(Plot ground)
    {
        ground.Gravel(Shapes.Blob(-.2f, 1.6f, 3, .2f, 8.6f, -.2f, 8.6f, 5.8f, 3, 6, -.4f, 5.4f), Rgb(0xf7cfa0));
        ground.Swings(3.9f, 2.7f, Red);
        ground.Stand("playground-slide", 7, 3, 2.1f, flip: false);
        ground.Hide(7.5f, 1.5f, 2.9f);
        ground.Seesaw(2, 5, Amber);
        ground.Sandpit(5.8f, 4.6f);
        // A lean of 180 turns the cheering stance upside down, and the changed Hips value goes
        // with it to make a handstand.
        ground.Actor(ground.Local(), Stance.Cheer with { Lean = 180, Hips = .95f }, 1.2f, 2.8f, scale: Staging.Small)
            .Moving(Motion.Sway(8, 2));
        ground.Youngster(Stance.Run, 3.9f, 4.2f, holding: "small-airplane");
        // Sits .8 above the slide's foot at y 3, but is ordered at 3.01 so the child shows in
        // front of the slide. The Hide above uses 2.9 to fall behind it.
        ground.Put(ground.Local().In(Stance.Sit, Staging.Small), 6.9f, 2.2f, 3.01f, flip: true).WithFace();
        ground.Person(Stance.Wave, 7.7f, 4.7f);
        ground.Scatter(4, Surface.Sand, "soccer-ball skateboard kick-scooter maracas water-pistol", .55f);
    }

    private static void Gardens(Plot area)
    {
        area.FlowerBed(4.2f, 32.9f, 1.4f, Red, Amber, Cream);
        area.FlowerBed(8, 33.9f, 1.1f, Pink, Cream, Blue);
        area.Stand("peacock", 6, 31.8f, 1.3f);
        area.Stall(6.9f, 32.2f, Pink, "soft-ice-cream shaved-ice ice-cream", "woman-cook");
        area.Youngster(Stance.Hold, 7.4f, 33, flip: true, "soft-ice-cream");
        area.Actor(area.Official(Green).Holding("seedling"), Stance.Kneel, 2.7f, 32.4f, flip: true);
        area.Fir(.9f, 30.6f, .9f);
        area.Tree(1.6f, 35.2f, 1, Foliage.Lime);
        area.Tree(17.1f, 28.2f, .8f, Foliage.Autumn);
        area.Flit("monarch-butterfly", 4, 31.4f, .45f);
    }

    private static void Neighbours(Plot area)
    {
        area.Person(Stance.Wave, 4.9f, 5.7f, flip: true);
        area.Actor(area.Granny().Holding("pie"), Stance.Hold, 5.9f, 5.7f);
        area.Stand("ladder", 15.8f, 5.2f, 1.8f, flip: false);
        // Stands .8 up the ladder and is ordered at 5.21, just past the ladder's 5.2; ordering by
        // its own y of 4.4 would put the painter behind the rungs.
        area.Put(area.Worker().Holding("paintbrush").In(Stance.Wave), 15.8f, 4.4f, 5.21f).WithFace();
        area.Actor(area.Official(Green).Holding("carpentry-saw"), Stance.Wave, 13.9f, 13);
        area.Stand(Art.Draw(pen =>
        {
            pen.Leaves(0, -.4f, .6f, .7f, Foliage.Oak);
            // Only the ear at .16 is written out; Twice adds its mirror image across x 0.
            pen.Twice(() => pen.Oval(.16f, -1.55f, .12f, .35f, Foliage.Oak.Color));
            pen.Leaves(0, -1.05f, .4f, .9f, Foliage.Oak);
        }), 14.9f, 13.2f);
    }

    private static void Strollers(Plot area)
    {
        area.Stroll(area.Sporty(Pink).In(Stance.Run), 17.6f, 23.5f, 2.2f, .8f);
        // Baby, pram and parent are one drawing so that they move as one. The pram body comes
        // after the baby to cover the lower edge of the face, and the wheels' centres lie one
        // radius, .17, above the ground.
        area.Stroll(Art.Draw(pen =>
        {
            pen.Picture("baby-light-skin-tone", -.4f, -.62f, .42f);
            pen.Shape("M-.9 -.72 H-.2 V-1.15 Q.15 -1.1 .15 -.7 Q.1 -.3 -.4 -.3 Q-.85 -.3 -.9 -.72Z", Teal);
            Staging.Each((x, y) => pen.Wheel(x, y, .17f), (-.65f, -.17f), (-.1f, -.17f));
            pen.Include(area.Local().In(Stance.Hold), .6f, 0);
        }), 3.2f, 30.3f, 2, .3f);
        area.Roam(Art.Draw(pen =>
        {
            pen.Box(-.45f, -.2f, .9f, .08f, Red, .04f);
            pen.Twice(() => pen.Disc(.28f, -.07f, .07f, Iron));
            // Lifted by .2, the top of the board, so the feet rest on it.
            pen.Include(area.Sporty(Teal).In(Stance.Balance), 0, -.2f);
        }), 9.4f, 29.3f, 2, .7f);
        area.Pair(10.4f, 33);
        area.Youngster(Stance.Run, 12.6f, 17.8f, flip: true, "butterfly");
    }
}
