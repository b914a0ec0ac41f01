using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.FindIt.Records;

/// <summary>An item that is part of the map's scene, where it rides on moving scenery. Its id is made when the map loads.</summary>
public sealed record AnimationTreasuresItem(string ID, string treasuresName, SceneObject TreasuresTransform);
