/*
 * Draws the figures that players hunt in challenge levels, as vector art built from code. Of makes
 * a fixed set of looks for one kind, and Look turns each look's number into a pose, colours and a
 * facing by remainders alone, so the same number gives the same choices each time. It then runs
 * the painter for that kind, which draws around its own origin with y pointing down. Within a
 * painter, later strokes cover earlier ones, so the order of the calls decides what lies in front.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>One look of what a challenge hunts, with the colour that stands out in it.</summary>
public sealed record ChallengeTarget(Item Item, SKColor Color);

/// <summary>The balloons, thieves, puppies and diamonds, each in several colours and poses.</summary>
public static class ChallengeTargets
{
    private const int Looks = 12;
    /// <summary>
    /// Balloon, Thief and Puppy index tables of exactly three entries with the pose, so a higher
    /// count needs a new entry in each of them, or the lookup goes out of range.
    /// </summary>
    private const int Poses = 3;

    private static readonly SKColor Night = Palette.Rgb(0x3a3350);
    private static readonly SKColor[] Skins = [Palette.Rgb(0xf9d5b0), Palette.Rgb(0xd9a274), Palette.Rgb(0xf3c39c)];
    private static readonly SKColor[] Coats =
        [Palette.Rgb(0xe9ad5c), Palette.Rgb(0xa66e48), Palette.Rgb(0xfaf3e6), Palette.Rgb(0x9b9aa8)];

    /// <summary>
    /// Indexed by pose. Each outline has its lowest point at (0, .16), where the knot and string
    /// drawn by Balloon join it, so a new shape must end there too.
    /// </summary>
    private static readonly string[] BalloonShapes =
    [
        "M0 .16C-.14 .12-.27-.03-.27-.19A.27 .27 0 0 1 .27-.19C.27-.03 .14 .12 0 .16z",
        "M0 .16C-.2 .02-.31-.1-.31-.24C-.31-.45-.06-.48 0-.31C.06-.48 .31-.45 .31-.24C.31-.1 .2 .02 0 .16z",
        "M0 .16C-.12 .12-.21-.04-.21-.22C-.21-.58 .21-.58 .21-.22C.21-.04 .12 .12 0 .16z",
    ];

    public static IReadOnlyList<ChallengeTarget> Of(ChallengeType kind) =>
        [.. Enumerable.Range(0, Looks).Select(look => Look(kind, look))];

    private static ChallengeTarget Look(ChallengeType kind, int look)
    {
        // The pose moves on by one extra step each time the colours start over. With six accents,
        // look 0 would have pose 0, and look 6, of the same colour, pose (6 + 1) % 3 = 1 instead
        // of 0 again.
        var (pose, color) = ((look + look / Palette.Accents.Count) % Poses, Palette.Accents[look % Palette.Accents.Count]);
        (string NamedAfter, Action<Pen> Draw) figure = kind switch
        {
            ChallengeType.Balloon => ("balloon", pen => Balloon(pen, pose, color)),
            ChallengeType.Thief => ("supervillain", pen => Thief(pen, pose, color, Skins[look / 2 % Skins.Length])),
            ChallengeType.Puppies => ("dog", pen => Puppy(pen, pose, color, Coats[look % Coats.Length])),
            _ => ("gem-stone", pen => Diamond(pen, pose, color)),
        };
        // Odd looks are mirrored. The thief's skin changes only with every second look, so looks 0
        // and 1 share a skin but face opposite ways.
        var art = Art.Draw(pen => pen.At(0, 0, () => figure.Draw(pen), flip: look % 2 == 1)).Centred();
        // The number, counted from 1, keeps the names of one kind's looks apart.
        return new ChallengeTarget(new Item($"{kind.LowerName()}{look + 1}", art, figure.NamedAfter), color);
    }

    private static void Balloon(Pen pen, int pose, SKColor color)
    {
        pen.Stroke("M0 .2q-.07 .07 0 .13t0 .13", Palette.Cream, .018f);
        pen.Polygon(color.Darker(.15f), 0, .12f, -.05f, .21f, .05f, .21f);
        pen.Shape(BalloonShapes[pose], color.Darker(.12f));
        // The lighter oval is clipped to the outline and sits a little to the left, which leaves
        // the darker fill showing as shade. On the first shape it reaches x = .24 while the
        // outline reaches .27.
        pen.Inside(Shapes.Svg(BalloonShapes[pose]), () => pen.Oval(-.05f, -.24f, .29f, .33f, color));
        pen.At(-.12f, -.28f, () => pen.Oval(0, 0, .035f, .075f, SKColors.White.Faded(.75f)), turn: 30);
    }

    /// <summary>Standing with his sack, running with it, or crouching behind it.</summary>
    private static void Thief(Pen pen, int pose, SKColor stripes, SKColor skin)
    {
        string[] legs =
        [
            "M-.07 .2V.46h-.05M.07 .2V.46h.06",
            "M-.04 .2l-.08 .15l-.15-.03l-.03 .06M.05 .2l.14 .09l-.02 .16h.07",
            "M-.06 .2l-.11 .05l.04 .08M.06 .2l.12 .05l-.02 .08h.06",
        ];
        // Drawn before the body, the sack hangs behind him. The crouching pose draws it last
        // instead, so that it hides part of him.
        if (pose != 2)
            Sack(pen, -.23f, -.03f);
        pen.Stroke(legs[pose], Night, .105f);
        // The origin moves to the hips, where the legs begin, so the running lean turns about that
        // point and the body stays joined to the legs.
        pen.At(0, .2f, () => ThiefTop(pen, stripes, skin, wavesArm: pose == 1), turn: pose == 1 ? 12 : 0);
        if (pose == 2)
            Sack(pen, .22f, .2f);
    }

    private static void ThiefTop(Pen pen, SKColor stripes, SKColor skin, bool wavesArm)
    {
        const string jumper = "M-.15 .03V-.2Q-.15-.31 0-.31T.15-.2V.03z";
        var hand = wavesArm ? new Vector2(.29f, -.24f) : new Vector2(.22f, -.03f);
        // The arm goes first so that the jumper covers its shoulder end.
        pen.Line(.11f, -.22f, hand.X, hand.Y, stripes.Darker(.2f), .08f);
        pen.Disc(hand.X, hand.Y, .048f, Night);
        pen.Shape(jumper, SKColors.White);
        pen.Inside(Shapes.Svg(jumper), () =>
        {
            // Gives four stripes, at -.27, -.18, -.09 and about 0. The limit lies well between the
            // last stripe and the next step, so float rounding can't change the count. The lines
            // are wider than the jumper and are trimmed by the clip.
            for (var y = -.27f; y < .05f; y += .09f)
                pen.Line(-.2f, y, .2f, y, stripes.Darker(.2f), .05f);
        });
        pen.Disc(0, -.45f, .175f, skin, edge: true);
        pen.Shape("M-.18-.53C-.18-.76 .18-.76 .18-.53z", Night);
        pen.Box(-.19f, -.57f, .38f, .06f, Night.Lighter(.2f));
        pen.Box(-.18f, -.495f, .36f, .11f, Night, radius: .05f, edge: false);
        foreach (var x in new[] { -.065f, .08f })
        {
            pen.Oval(x, -.44f, .042f, .034f, SKColors.White);
            // Both pupils sit .016 right of their eyes, so he glances towards the side of his
            // outstretched arm.
            pen.Disc(x + .016f, -.44f, .021f, Night);
        }

        pen.Stroke("M-.03-.345q.06 .035 .11-.01", Night, .018f);
    }

    /// <summary>
    /// Reaches from y = -.21 to .18 around the given point, which is therefore near its middle.
    /// </summary>
    private static void Sack(Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        pen.Shape("M-.03-.13l-.05-.08h.16l-.05 .08C.22-.03 .22 .18 0 .18S-.22-.03-.03-.13z", Palette.Wood.Lighter(.25f));
        pen.Line(-.04f, -.13f, .04f, -.13f, Palette.Bark, .03f);
        pen.Disc(0, .05f, .06f, Palette.Lamplight, edge: true);
    });

    /// <summary>Sitting, standing or lying.</summary>
    private static void Puppy(Pen pen, int pose, SKColor collar, SKColor coat)
    {
        (string Tail, string Body, string Legs, float HeadX, float HeadY)[] poses =
        [
            ("M-.15 .3q-.17-.02-.15-.18", "M-.09 0C-.24 .16-.24 .37-.1 .37H.12C.2 .3 .18 .1 .11 0z",
                "M-.03 .2V.35M.1 .2V.35", .02f, -.11f),
            ("M-.3 .1q-.1-.04-.07-.18", "M-.22 .02H.14V.25H-.22A.1 .1 0 0 1-.22 .02z",
                "M-.25 .2V.35M-.14 .22V.35M0 .22V.35M.11 .2V.35", .15f, -.1f),
            ("M-.32 .22q-.1-.05-.06-.17", "M-.2 .08H.16V.32H-.24A.12 .12 0 0 1-.2 .08z",
                "M-.2 .3h.1M.06 .3h.1M.2 .3h.13", .15f, .03f),
        ];
        var (tail, body, legs, headX, headY) = poses[pose];
        pen.Stroke(tail, coat.Darker(.2f), .07f);
        pen.Shape(body, coat);
        pen.Stroke(legs, coat.Darker(.3f), .105f);
        // The same lines again, but thinner: .105 against .075 leaves a dark edge of .015 on
        // either side, which parts the legs from the body.
        pen.Stroke(legs, coat.Lighter(.2f), .075f);
        pen.At(headX, headY, () => PuppyHead(pen, collar, coat), turn: pose == 0 ? -8 : 6);
    }

    private static void PuppyHead(Pen pen, SKColor collar, SKColor coat)
    {
        // The head covers most of the collar. At the middle, only the strip from y = .175 to .215
        // stays visible.
        pen.Oval(0, .13f, .14f, .085f, collar, edge: true);
        pen.Oval(0, 0, .2f, .175f, coat, edge: true);
        pen.Oval(0, .075f, .1f, .08f, Palette.Cream);
        foreach (var isRight in new[] { false, true })
        {
            // One ear and one eye are drawn on the left, then mirrored about x = 0, so a change to
            // either applies to both sides.
            pen.At(0, 0, flip: isRight, draw: () =>
            {
                pen.Shape("M-.1-.16C-.24-.2-.31-.02-.25 .07C-.17 .1-.14-.04-.1-.16z", coat.Darker(.35f));
                pen.Disc(-.075f, -.02f, .03f, Night);
                pen.Disc(-.068f, -.03f, .01f, SKColors.White);
            });
        }

        pen.Oval(0, .125f, .028f, .036f, Palette.Pink);
        // The mouth must follow the pink oval, as its line runs across the top of it.
        pen.Stroke("M-.05 .09q.03 .03 .05-.01q.02 .04 .05 .01", Night, .014f);
        pen.Oval(0, .05f, .036f, .026f, Night);
    }

    /// <summary>Cut broad, cut tall, or tilted.</summary>
    private static void Diamond(Pen pen, int pose, SKColor color) => pen.At(0, 0, turn: pose == 2 ? 24 : 0, draw: () =>
    {
        var (side, tip) = pose == 1 ? (.26f, .36f) : (.32f, .28f);
        // Half-widths of the flat top and of the middle facet, as shares of the half-width, so the
        // facets keep their proportions in both cuts. For the broad cut, .32 gives about .19 and
        // .13.
        var (table, waist) = (side * .58f, side * .42f);
        // The whole outline in a light tint. The fills after it leave three triangles bare, two
        // along the top edge and one at the lower left, and these keep this tint as facets of
        // their own.
        pen.Polygon(color.Lighter(.3f), -table, -.24f, table, -.24f, side, -.07f, 0, tip, -side, -.07f);
        pen.Fill(Shapes.Polygon(0, -.24f, waist, -.07f, -waist, -.07f), color.Lighter(.8f));
        pen.Fill(Shapes.Polygon(-table, -.24f, -waist, -.07f, -side, -.07f), color.Lighter(.6f));
        pen.Fill(Shapes.Polygon(table, -.24f, side, -.07f, waist, -.07f), color);
        pen.Fill(Shapes.Polygon(-waist, -.07f, waist, -.07f, 0, tip), color);
        pen.Fill(Shapes.Polygon(waist, -.07f, side, -.07f, 0, tip), color.Darker(.25f));
        pen.At(-table, -.19f, () =>
            pen.Shape("M0-.1Q.015-.015 .1 0Q.015 .015 0 .1Q-.015 .015-.1 0Q-.015-.015 0-.1z", SKColors.White, edge: false));
    });
}
