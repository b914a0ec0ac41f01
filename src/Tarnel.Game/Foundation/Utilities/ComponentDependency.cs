using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>Names the bone animation that its object depends on. It has no behaviour.</summary>
public sealed class ComponentDependency : Component
{
    public Component? _spriteSkin;
}
