using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Animation.Particles;

/// <summary>Plays a particle effect in the interface, about the element's pivot and in its pixels.</summary>
public sealed class ParticleView(ParticleEffect effect) : Visual([]), IAnimated
{
    public ParticleSwarm Swarm { get; } = new() { Effect = effect };

    protected override Rect DrawnRect => Swarm.Extent;

    void IAnimated.Advance(float seconds) => Swarm.Advance(seconds, this);

    protected override void Draw(Painter painter) => Swarm.Draw(painter, LocalToWorld, Color);

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        Swarm.SetShown(ActiveInHierarchy);
        AnimationLoop.SetRunning(this, ActiveInHierarchy);
    }
}
