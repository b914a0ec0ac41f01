/*
 * Plays a particle burst at a given place and colour, and reuses finished bursts. ShowEffect takes
 * an idle one from the queue or makes one from the template that GameManager holds, then colours,
 * places and activates it. After a delay Recycle switches it off and queues it again, so the queue
 * holds only idle bursts. They hang under GameManager's object and not under a level.
 */
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.StartUp;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Level;

/// <summary>The burst of a found balloon, in its colour. Bursts are kept for further finds, from one level to the next.</summary>
public sealed class BalloonEffect : Component
{
    /// <summary>
    /// Must outlast the longest particle lifetime, 1.1 seconds, or the burst would vanish while
    /// still visible.
    /// </summary>
    private const float RecycleSeconds = 4;

    /// <summary>Over all scenery.</summary>
    private const int DrawingOrder = 15000;

    private static readonly RunLocal<Queue<BalloonEffect>> usableBalloonEffects = new(() => []);

    /// <summary>A shock wave, scraps of rubber, drops of confetti and a few twinkles.</summary>
    public static Template CreateTemplate() => new(nameof(BalloonEffect), () =>
    {
        ParticleEffect[] layers =
        [
            new() { Pictures = ["Art/ring"], Burst = 1, Lifetime = 0.3f, Size = 0.6f, Growth = 4, FadeOut = 0.9f },
            Spray("Art/balloon-scrap", count: 8, size: (0.2f, 0.36f), speed: (3, 6)),
            Spray("Art/circle", count: 22, size: (0.07f, 0.15f), speed: (2, 8)),
            Spray("Art/sparkle", count: 6, size: (0.25f, 0.45f), speed: (2, 5)),
        ];
        // Starts inactive, so that a new copy shows nothing before ShowEffect has coloured and
        // placed it.
        var burst = new SceneObject { Active = false };
        foreach (var layer in layers)
            burst.Add(new ParticleEmitter { Effect = layer, SortingOrder = DrawingOrder });
        burst.Add<BalloonEffect>();
        return burst;
    });

    public static void ShowEffect(Vector2 position, Color color)
    {
        // The queue is empty while all bursts are in use, so three finds within four seconds need
        // three of them. The pool never shrinks.
        var effect = usableBalloonEffects.Value.TryDequeue(out var free)
            ? free
            : GameManager.Instance.balloonEffect.Instantiate(GameManager.Instance.Owner).Get<BalloonEffect>()!;
        // The colour is set on every layer while the burst is still inactive, so that its
        // particles start out with it.
        foreach (var emitter in effect.Owner.GetAllInTree<ParticleEmitter>())
            emitter.Swarm.StartColor = color;

        (effect.Owner.Position, effect.Owner.Active) = (position, true);
        CoroutineUtil.Instance.StartDelayed(RecycleSeconds, effect.Recycle);
    }

    /// <summary>
    /// The motion that scraps, drops and twinkles have in common. The ring does not use it, as it
    /// grows in place. Spin runs from -400 to 400, so pieces turn either way.
    /// </summary>
    private static ParticleEffect Spray(string picture, int count, Spread size, Spread speed) => new()
    {
        Pictures = [picture],
        Burst = count,
        Size = size,
        Speed = speed,
        Lifetime = (0.6f, 1.1f),
        Drag = 4,
        Gravity = new Vector2(0, -5),
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    private void Recycle()
    {
        // Switched off before it is queued, so that the next ShowEffect activates it afresh.
        Owner.Active = false;
        usableBalloonEffects.Value.Enqueue(this);
    }
}
