using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>Marks a help object of a scene. It has no behaviour.</summary>
public sealed class Help : Component;

/// <summary>Marks an object as the holder of shortcut keys. It has no behaviour.</summary>
public sealed class ShortcutKey : Component;
