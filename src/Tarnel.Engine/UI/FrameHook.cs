using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.UI;

/// <summary>Gives an element a call late in each frame while it is active.</summary>
internal sealed class FrameHook(Action call) : Component
{
    protected override void OnLateUpdate() => call();
}
