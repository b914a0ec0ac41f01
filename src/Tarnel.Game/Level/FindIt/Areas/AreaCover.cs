using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>What hides a locked area: pictures and particles that fade when it opens.</summary>
public abstract class AreaCover : Component
{
    protected List<SpriteRenderer> Pictures => field ??= [.. Owner.GetAllInTree<SpriteRenderer>()];

    /// <summary>Fades each swarm of particles after a wait of its own.</summary>
    protected void FadeParticles(float earliest, float latest, float seconds)
    {
        foreach (var emitter in Owner.GetAllInTree<ParticleEmitter>())
        {
            var wait = Dice.Between(earliest, latest);
            Tweens.Value(1, 0, seconds, opacity => emitter.Swarm.Opacity = opacity).WithDelay(wait).For(emitter);
        }
    }
}
