using System.Text.Json;

namespace Tarnel.Engine.Packages.Templates;

/// <summary>An object as a package holds it, with usual values left out. A reference is a place in tree order.</summary>
internal sealed record StoredObject(string Name)
{
    public string? Tag { get; init; }

    public bool? Active { get; init; }

    public Vector2? Position { get; init; }

    public float? Z { get; init; }

    public float? Rotation { get; init; }

    public Vector2? Scale { get; init; }

    public StoredComponent[]? Components { get; init; }

    public StoredObject[]? Children { get; init; }
}

internal sealed record StoredComponent(string Type, Dictionary<string, JsonElement> Fields);
