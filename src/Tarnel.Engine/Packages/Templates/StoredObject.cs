using System.Text.Json;

namespace Tarnel.Engine;

/// <summary>An object as a package holds it; what is usual is left out. Objects refer to each other by their place in tree order.</summary>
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
