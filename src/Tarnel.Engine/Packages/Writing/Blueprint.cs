using System.Text.Json;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Packages.Writing;

/// <summary>An object of a template or a scene as its author describes it, for <see cref="PackageWriter"/>.</summary>
public sealed class Blueprint(string name)
{
    private readonly List<(string Type, object? Fields)> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public bool Active { get; set; } = true;

    /// <summary>Relative to the parent, like the rest of the place.</summary>
    public Vector2 Position { get; set; }

    public float Z { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public List<Blueprint> Children { get; } = [];

    /// <summary>Adds a child and returns it.</summary>
    public Blueprint Add(Blueprint child)
    {
        Children.Add(child);
        return child;
    }

    /// <inheritdoc cref="With(string, object?)"/>
    public Blueprint With<T>(object? fields = null) where T : Component => With(typeof(T).Name, fields);

    /// <summary>
    /// Adds a component by its class name, with the values of its fields and properties as an anonymous object:
    /// <c>new { Sprite = "tree", SortingOrder = 3 }</c>. A sprite, template, clip or effect is given by name; an
    /// object of the same tree, or a component on it, by its blueprint; a list of those as a list.
    /// </summary>
    public Blueprint With(string component, object? fields = null)
    {
        _components.Add((component, fields));
        return this;
    }

    /// <summary>This object, then everything below it.</summary>
    public IEnumerable<Blueprint> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    internal StoredObject ToStored() => ToStored(Tree().Index().ToDictionary(entry => entry.Item, entry => entry.Index));

    private static JsonElement ToStored(object? value, Dictionary<Blueprint, int> numbers)
    {
        int NumberOf(Blueprint other) => numbers.TryGetValue(other, out var number)
            ? number
            : throw new InvalidOperationException($"'{other.Name}' is referred to, but is not in the same tree.");

        var plain = value switch
        {
            Blueprint other => NumberOf(other),
            IEnumerable<Blueprint> others => others.Select(NumberOf),
            _ => value,
        };
        return JsonSerializer.SerializeToElement(plain, PackageFormat.Json);
    }

    private static Dictionary<string, JsonElement> FieldsToStored(object? fields, Dictionary<Blueprint, int> numbers) =>
        (fields?.GetType().GetProperties() ?? [])
            .ToDictionary(field => field.Name, field => ToStored(field.GetValue(fields), numbers));

    private StoredObject ToStored(Dictionary<Blueprint, int> numbers) => new(Name)
    {
        Tag = Tag.Length == 0 ? null : Tag,
        Active = Active ? null : false,
        Position = Position == Vector2.Zero ? null : Position,
        Z = Z == 0 ? null : Z,
        Rotation = Rotation == 0 ? null : Rotation,
        Scale = Scale == Vector2.One ? null : Scale,
        Components = [.. _components.Select(part => new StoredComponent(part.Type, FieldsToStored(part.Fields, numbers)))],
        Children = Children.Count == 0 ? null : [.. Children.Select(child => child.ToStored(numbers))],
    };
}
