using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Feedback;

/// <summary>The particle effects of the level screens.</summary>
public static class Sparkles
{
    /// <summary>What a flying picture leaves behind.</summary>
    public static ParticleEffect Trail() => new()
    {
        Pictures = ["Art/sparkle"],
        Colors = [Theme.Gold, Color.White, Theme.Amber],
        Burst = 10,
        Rate = 70,
        Area = new Vector2(50),
        LeavesTrail = true,
        Lifetime = (0.25f, 0.5f),
        Speed = (30, 160),
        Size = (36, 72),
        Growth = 0.2f,
        Spin = (-180, 180),
    };

    /// <summary>Falls over the whole screen from its upper edge.</summary>
    public static ParticleEffect Confetti() => new()
    {
        Pictures = ["Art/confetti-strip", "Art/confetti-curl", "Art/sparkle"],
        Colors = [Theme.Gold, Theme.Coral, Theme.Green, Theme.Sky, Theme.Violet, Color.White],
        Rate = 16,
        StartsWarm = true,
        Area = new Vector2(Screen.Width, 0),
        Lifetime = (5, 7),
        Speed = (220, 380),
        Direction = (255, 285),
        Size = (34, 62),
        Rotation = (0, 360),
        Spin = (-220, 220),
    };
}
