/*
 * Ties a ParticleSwarm to an object in the world: the animation loop advances the swarm, and
 * drawing places it by the owner's LocalToWorld. Enabling and disabling both go through SetShown,
 * which clears the swarm as well as joining or leaving the loop.
 */
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Animation.Particles;

/// <summary>Plays a particle effect in the world.</summary>
public sealed class ParticleEmitter : Renderer, IAnimated
{
    public ParticleSwarm Swarm { get; } = new();

    public ParticleEffect? Effect
    {
        get => Swarm.Effect;
        set => Swarm.Effect = value;
    }

    /// <summary>
    /// Extent is measured at the end of each Advance, so particle movement shows here only after
    /// the swarm has advanced.
    /// </summary>
    public override Rect Bounds => Swarm.Extent.Transformed(Owner.LocalToWorld);

    void IAnimated.Advance(float seconds) => Swarm.Advance(seconds, Owner);

    protected internal override void Draw(Painter painter) => Swarm.Draw(painter, Owner.LocalToWorld, Color.White);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetShown(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        Swarm.SetShown(isShown);
        AnimationLoop.SetRunning(this, isShown);
    }
}
