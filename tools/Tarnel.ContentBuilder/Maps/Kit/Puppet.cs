/*
 * Describes a figure by its colours and by drawing callbacks for clothes and gear, and turns it
 * into an Art when given a Stance. The record holds looks and the stance holds the pose, so one
 * puppet can be drawn in many poses. In puts the origin at the hips and paints from back to front,
 * and each part moves the pen to its own joint before drawing. Being a record, a puppet is changed
 * by copying it.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// A figure of our own, about as tall as an adult, that a map can dress and pose. Limbs without a colour are bare.
/// </summary>
public sealed record Puppet(SKColor Skin, SKColor Hair, int Hairdo)
{
    /// <summary>
    /// Both heights are measured upwards from the hips.
    /// </summary>
    private const float ShoulderHeight = .4f;
    private const float HeadHeight = .7f;

    /// <summary>
    /// A colour listed twice comes up more often.
    /// </summary>
    private static readonly uint[] Skins = [0xfbd5b5, 0xeeb98c, 0xd69a6a, 0xfbd5b5, 0xb37548, 0x8d5a3b];
    private static readonly uint[] Hairs = [0x4a3030, 0x8a5230, 0x33283a, 0xe9b84a, 0x4a3030, 0xc8602e, 0x33283a, 0xa8703c];

    public SKColor? Top { get; init; }

    /// <summary>
    /// Null leaves the arms bare, and also thinner than when sleeved; Trousers does the same for
    /// the legs.
    /// </summary>
    public SKColor? Sleeves { get; init; }

    public SKColor? Shorts { get; init; }

    public SKColor? Trousers { get; init; }

    public SKColor? Gloves { get; init; }

    /// <summary>Half the width of the body.</summary>
    public float Girth { get; init; } = .17f;

    /// <summary>Drawn about the middle of the head, whose radius is .26.</summary>
    public Action<Pen>? Hat { get; init; }

    /// <summary>Drawn over the body, about the hips.</summary>
    public Action<Pen>? Trim { get; init; }

    /// <summary>Drawn behind the body, about the hips.</summary>
    public Action<Pen>? Pack { get; init; }

    /// <summary>Drawn about each ankle.</summary>
    public Action<Pen>? Shoe { get; init; }

    /// <summary>Drawn about the hand on the left.</summary>
    public Action<Pen>? Held { get; init; }

    /// <summary>
    /// Hairdos 1, 3 and 5. People.Local dresses these figures in a skirt.
    /// </summary>
    public bool HasLongHair => Hairdo % 2 == 1;

    /// <summary>
    /// The throws go skin, hair, hairdo; another order would give the same seed a different person.
    /// </summary>
    public static Puppet Anybody(SeededDice dice) => new(Rgb(dice.Pick(Skins)), Rgb(dice.Pick(Hairs)), dice.Below(6));

    /// <summary>
    /// Returns a copy, and whatever was held before is replaced.
    /// </summary>
    public Puppet Holding(string picture, float size = .45f) => this with { Held = pen => pen.Picture(picture, -.04f, .1f, size) };

    /// <summary>The figure facing left, standing or sitting on the origin.</summary>
    public Art In(Stance stance, float scale = 1) => Art.Draw(pen => pen.At(0, -stance.Hips * scale, () =>
    {
        // The order of these calls is the layering: pack, legs, left arm, body, right arm, head.
        Pack?.Invoke(pen);
        DrawLeg(pen, -.08f, stance.LeftLeg);
        DrawLeg(pen, .08f, stance.RightLeg);
        DrawArm(pen, -Girth + .02f, stance.LeftArm, null);
        DrawBody(pen);
        DrawArm(pen, Girth - .02f, stance.RightArm, null);
        // Turns the head back by .7 of the lean, so a body tilted by 10 has its head tilted by
        // only 3.
        pen.At(-.01f, -HeadHeight, () => DrawHead(pen), turn: -stance.Lean * .7f);
        // Draws the left arm again on top, so that the hand and what it holds are not hidden by
        // body or head.
        if (Held != null)
            DrawArm(pen, -Girth + .02f, stance.LeftArm, Held);
    }, stance.Lean, scale));

    private static void DrawLimb(Pen pen, Limb limb, SKColor color, float width)
    {
        // Both segments are drawn in the dark, wider tint before either gets its colour, so the
        // outline runs round the limb without a line across the joint.
        foreach (var (tint, thickness) in new[] { (color.Darker(.3f), width + .025f), (color, width) })
        {
            pen.Line(0, 0, limb.JointX, limb.JointY, tint, thickness);
            pen.Line(limb.JointX, limb.JointY, limb.EndX, limb.EndY, tint, thickness);
        }
    }

    private void DrawLeg(Pen pen, float x, Limb leg) => pen.At(x, 0, () =>
    {
        DrawLimb(pen, leg, Trousers ?? Skin, Trousers == null ? .105f : .14f);
        // Covers the leg for .6 of the way from hip to knee, over the bare skin.
        if (Shorts is { } shorts)
            pen.Line(0, 0, leg.JointX * .6f, leg.JointY * .6f, shorts, .17f);
        // Without a shoe a bare foot is drawn, pointing left like the figure.
        pen.At(leg.EndX, leg.EndY, () => (Shoe ?? (foot => foot.Oval(-.04f, .02f, .095f, .05f, Skin)))(pen));
    });

    private void DrawArm(Pen pen, float x, Limb arm, Action<Pen>? held) => pen.At(x, -ShoulderHeight, () =>
    {
        DrawLimb(pen, arm, Sleeves ?? Skin, Sleeves == null ? .085f : .12f);
        // The thing held comes before the hand, which then closes over it.
        pen.At(arm.EndX, arm.EndY, () => held?.Invoke(pen));
        pen.Disc(arm.EndX, arm.EndY, .062f, Gloves ?? Skin);
    });

    private void DrawBody(Pen pen)
    {
        pen.Box(-Girth, -.48f, 2 * Girth, .54f, Top ?? Skin, .12f);
        if (Shorts is { } shorts)
            pen.Box(-Girth, -.09f, 2 * Girth, .17f, shorts, .04f, edge: false);
        // Comes last, so that a skirt or belt lies over both top and shorts.
        Trim?.Invoke(pen);
    }

    private void DrawHead(Pen pen)
    {
        // This hair is painted before the face and shows only around it; the fringe follows after
        // the face. Hairdos 0 and 2 share the last shape.
        pen.Shape(Hairdo switch
        {
            1 => "M-.28 -.05 Q-.34 .3 -.2 .33 L-.1 .1 H.1 L.18 .36 Q.38 .32 .29 -.05Z",
            3 => "M.15 -.22 Q.42 -.34 .44 -.05 Q.44 .12 .36 .22 Q.3 0 .2 -.05Z",
            4 => "M-.28 .05 A.13 .13 0 0 1 -.26 -.18 A.14 .14 0 0 1 -.06 -.31 A.14 .14 0 0 1 .19 -.26 "
                + "A.14 .14 0 0 1 .31 -.06 L.26 .1Z",
            5 => "M-.05 -.24 A.13 .13 0 1 1 .15 -.22Z",
            _ => "M-.1 -.24 L-.12 -.35 L0 -.28 L.06 -.35 L.12 -.22Z",
        }, Hair, edge: false);
        pen.Oval(0, 0, .26f, .245f, Skin, edge: true);
        pen.Shape("M-.27 0 Q-.3 -.28 0 -.28 Q.33 -.28 .27 .08 Q.16 0 .13 -.13 Q-.04 -.06 -.18 -.14 Q-.23 -.08 -.27 0Z",
            Hair, edge: false);
        var ink = Rgb(0x3a2838);
        foreach (var side in new[] { -1, 1 })
        {
            // The eyes sit about -.045 instead of 0, at -.135 and .045, which makes the face look
            // left.
            pen.Oval(-.045f + side * .09f, .015f, .026f, .036f, ink);
            pen.Oval(-.04f + side * .145f, .095f, .042f, .028f, Red.Faded(.35f));
        }
        pen.Shape("M-.1 .1 Q-.045 .2 .01 .1Z", Rgb(0x9c3440), edge: false);
        // Drawn last, to lie over the hair.
        Hat?.Invoke(pen);
    }
}
