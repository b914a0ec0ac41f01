using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Foundation.Localisation;

/// <summary>Marks a text object. It has no behaviour: fonts fall back by themselves.</summary>
public sealed class FontFix : Component;
