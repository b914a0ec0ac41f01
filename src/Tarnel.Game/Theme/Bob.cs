/*
 * Moves the element each frame by the change in a sine offset, so position changes made elsewhere
 * are kept.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Theming;

/// <summary>Drifts its element gently up and down.</summary>
internal sealed class Bob(float height) : Component
{
    private const float SecondsPerCycle = 2.6f;

    private float _lift;

    protected override void OnUpdate()
    {
        // With height 6, a quarter cycle (0.65 s) gives a lift of 6.
        var lift = height * MathF.Sin(GameTime.UnscaledNow * MathF.Tau / SecondsPerCycle);
        ((Element)Owner).AnchoredPosition += new Vector2(0, lift - _lift);
        _lift = lift;
    }
}
