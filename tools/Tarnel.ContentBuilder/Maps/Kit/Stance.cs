/*
 * Poses are plain immutable data: Staging.Actor hands one to a puppet, which draws itself in it.
 * Offsets run left for negative x, the way a puppet faces, and down for positive y. Static fields
 * initialise from top to bottom, so the limbs must stay above the stances, and Stand, Sit and
 * Balance above those that copy them using "with".
 */
namespace Tarnel.ContentBuilder.Maps;

/// <summary>An arm or a leg: where its joint and its end are, measured from the shoulder or the hip.</summary>
public readonly record struct Limb(float JointX, float JointY, float EndX, float EndY)
{
    /// <summary>
    /// Negates x alone, so a left arm ending at (-.1, .36) becomes a right one ending at (.1, .36).
    /// </summary>
    public Limb Mirrored => new(-JointX, JointY, -EndX, EndY);
}

/// <summary>
/// How a puppet, which faces left, holds itself: its limbs, the height of its hips, and a clockwise lean about them.
/// </summary>
public sealed record Stance(Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, float Hips = .56f, float Lean = 0)
{
    private static readonly Limb Hanging = new(-.08f, .18f, -.1f, .36f);
    private static readonly Limb Raised = new(-.17f, -.08f, -.24f, -.3f);
    private static readonly Limb Offered = new(-.13f, .14f, -.33f, .08f);
    /// <summary>
    /// Already has a right arm's positive x, so it is used without Mirrored.
    /// </summary>
    private static readonly Limb Akimbo = new(.17f, .15f, .04f, .3f);
    private static readonly Limb Straight = new(-.01f, .25f, -.02f, .5f);
    private static readonly Limb Stepping = new(-.1f, .24f, -.15f, .5f);

    public static readonly Stance Stand = new(Hanging, Hanging.Mirrored, Straight, Straight.Mirrored);
    public static readonly Stance Wave = Stand with { LeftArm = Raised, RightArm = Akimbo };
    public static readonly Stance Hold = Stand with { LeftArm = Offered };
    public static readonly Stance Cheer = new(Raised, Raised.Mirrored, Stepping, Stepping.Mirrored);
    public static readonly Stance Walk =
        new(new(-.08f, .17f, -.22f, .28f), Hanging.Mirrored, Stepping, new(.03f, .26f, .17f, .48f));
    /// <summary>
    /// A negative lean tips the head left, which is forward.
    /// </summary>
    public static readonly Stance Run = new(Offered, Akimbo, new(-.2f, .17f, -.13f, .45f), new(.1f, .24f, .34f, .2f), Lean: -12);
    public static readonly Stance Dance =
        new(new(-.19f, .06f, -.37f, -.05f), Raised.Mirrored, Straight, new(.17f, .2f, .08f, .42f), Lean: 6);
    /// <summary>
    /// Both legs reach left, so neither is a mirror image.
    /// </summary>
    public static readonly Stance Sit =
        new(Offered, Hanging.Mirrored, new(-.2f, -.08f, -.42f, .05f), new(-.24f, 0, -.47f, .1f), .16f);
    /// <summary>
    /// The feet end .3 and .33 below hips only .1 high, so they dangle below the puppet's base.
    /// </summary>
    public static readonly Stance Perch =
        Sit with { LeftLeg = new(-.18f, .03f, -.2f, .3f), RightLeg = new(-.18f, .06f, -.19f, .33f), Hips = .1f };
    public static readonly Stance Kneel =
        Sit with { LeftLeg = new(-.14f, .2f, .12f, .22f), RightLeg = new(-.1f, .22f, .16f, .22f), Hips = .3f };
    public static readonly Stance Balance =
        new(new(-.2f, .03f, -.38f, -.03f), new(.2f, .05f, .37f, .13f), new(-.19f, .18f, -.2f, .43f),
            new(.07f, .24f, .24f, .44f), .48f, -6);
    /// <summary>
    /// Hips and Lean are set again because Balance would otherwise pass on .48 and -6.
    /// </summary>
    public static readonly Stance Glide =
        Balance with { LeftLeg = new(-.16f, .21f, -.2f, .46f), RightLeg = new(.14f, .2f, .32f, .38f), Hips = .56f, Lean = -24 };
    public static readonly Stance Swim =
        new(new(-.16f, -.04f, -.3f, -.2f), Hanging.Mirrored, Stepping, new(0, .26f, .16f, .47f), .4f, -72);
}
