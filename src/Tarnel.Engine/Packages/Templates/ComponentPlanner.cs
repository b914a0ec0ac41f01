using System.Collections;
using System.Reflection;
using System.Text.Json;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Packages.Templates;

/// <summary>Matches stored components with the program's classes. What it lacks is reported once and skipped.</summary>
internal sealed class ComponentPlanner(ContentPackage package)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The component classes of the engine and of every assembly that builds on it.</summary>
    private static readonly Lazy<ILookup<string, Type>> classes = new(() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(KnowsEngine)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .ToLookup(type => type.Name));

    private readonly HashSet<string> _reported = [];

    public ComponentPlan? Plan(StoredComponent stored)
    {
        if (classes.Value[stored.Type].FirstOrDefault() is { } type)
            return new ComponentPlan(type, [.. stored.Fields.Select(field => Plan(type, field.Key, field.Value)).OfType<FieldPlan>()]);

        ReportUnknown(stored.Type);
        return null;
    }

    private static bool KnowsEngine(Assembly assembly)
    {
        var engine = typeof(Component).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);
    }

    private static MemberInfo? MemberOf(Type? type, string name) => type is null
        ? null
        : (MemberInfo?)type.GetField(name, OwnMembers) ?? type.GetProperty(name, OwnMembers) ?? MemberOf(type.BaseType, name);

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static bool IsNamedItem(Type type) =>
        type == typeof(Sprite) || type == typeof(AudioClip) || type == typeof(Template) || type.IsSubclassOf(typeof(PictureUser));

    private static object Collect(Type collection, Type element, StoredValue[] values, TreeBuilder tree)
    {
        var array = Array.CreateInstance(element, values.Length);
        for (var i = 0; i < values.Length; i++)
            array.SetValue(values[i].Get(tree), i);

        return collection.IsArray ? array : Activator.CreateInstance(collection, (IEnumerable)array)!;
    }

    private FieldPlan? Plan(Type type, string name, JsonElement json)
    {
        switch (MemberOf(type, name))
        {
            case FieldInfo field:
                return new FieldPlan(field, ValueOf(field.FieldType, json));
            case PropertyInfo { CanWrite: true } property:
                return new FieldPlan(property, ValueOf(property.PropertyType, json));
            default:
                ReportUnknown($"{type.Name}.{name}");
                return null;
        }
    }

    /// <summary>
    /// How to get the value that a field stores. What it returns holds the parsed value, never the stored text's
    /// document, and a value that every build shares is held as it is, so that the plans of a big scene stay small
    /// and few once they are made.
    /// </summary>
    private StoredValue ValueOf(Type type, JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return new StoredValue(null);
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return Reference(json.GetInt32(), type);
        if (IsNamedItem(type))
            return Named(type, json.GetString()!, package);
        if (ElementOf(type) is { } element)
            return Collection(type, element, [.. json.EnumerateArray().Select(item => ValueOf(element, item))]);

        var value = json.Deserialize(type, PackageFormat.Json);
        return type.IsValueType || value is string ? new StoredValue(value) : Fresh(type, json.GetRawText());
    }

    private static StoredValue Reference(int number, Type type) => new(null, tree => tree.Resolve(number, type));

    private static StoredValue Named(Type type, string name, ContentPackage package) =>
        new(null, _ => ContentPackage.Find(type, name, package));

    private static StoredValue Collection(Type type, Type element, StoredValue[] values) =>
        new(null, tree => Collect(type, element, values, tree));

    /// <summary>A new object for every build, so that no two components share one.</summary>
    private static StoredValue Fresh(Type type, string json) => new(null, _ => JsonSerializer.Deserialize(json, type, PackageFormat.Json));

    private void ReportUnknown(string what)
    {
        if (_reported.Add(what))
            Log.Error($"The package '{package.Name}' uses '{what}', which the program does not have.");
    }
}
