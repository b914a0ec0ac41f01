using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rewards;

/// <summary>One flying icon of a reward, with sparks in its wake.</summary>
public sealed class PropsTrailWidget : Widget
{
    /// <summary>A spark's life as a share of the flight's.</summary>
    private const float SparkLife = 0.25f;

    private Picture icon = null!;
    private ParticleView psTime = null!;

    public void SetIcon(Sprite? sprite, Vector2 size, float lifetime)
    {
        Panel.At(0, 0).Scaled(1).Size = size;
        (icon.Sprite, icon.Active) = (sprite, true);
        psTime.Swarm.LifetimeScale = lifetime;
    }

    /// <summary>Hides the icon, and returns to the pool once the sparks have had their time.</summary>
    public void Land(float lingering)
    {
        icon.Active = false;
        psTime.Swarm.Stop();
        GameDefine.CommonPool.Despawn(Panel, lingering);
    }

    protected override Element Build() => new Element(
        psTime = new ParticleView(new ParticleEffect
        {
            Pictures = ["Art/sparkle"],
            Colors = [Theme.Gold, Color.White],
            Rate = 26,
            Lifetime = SparkLife,
            Area = new Vector2(110),
            Size = (30, 70),
            Growth = 0.2f,
            LeavesTrail = true,
        }),
        icon = new Picture().Fill()).Floating();
}
