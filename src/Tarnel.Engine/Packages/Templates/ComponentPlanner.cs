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

    private static object Collect(Type collection, Type element, Func<TreeBuilder, object?>[] values, TreeBuilder tree)
    {
        var array = Array.CreateInstance(element, values.Length);
        for (var i = 0; i < values.Length; i++)
            array.SetValue(values[i](tree), i);

        return collection.IsArray ? array : Activator.CreateInstance(collection, (IEnumerable)array)!;
    }

    private FieldPlan? Plan(Type type, string name, JsonElement json)
    {
        switch (MemberOf(type, name))
        {
            case FieldInfo field:
                return new FieldPlan(field.SetValue, ValueOf(field.FieldType, json));
            case PropertyInfo { CanWrite: true } property:
                return new FieldPlan(property.SetValue, ValueOf(property.PropertyType, json));
            default:
                ReportUnknown($"{type.Name}.{name}");
                return null;
        }
    }

    /// <summary>
    /// How to get the value that a field stores. What it returns holds the parsed value, never the stored text's
    /// document, so that the plans of a big scene stay small once they are made.
    /// </summary>
    private Func<TreeBuilder, object?> ValueOf(Type type, JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return Constant(null);
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return Reference(json.GetInt32(), type);
        if (IsNamedItem(type))
            return Named(type, json.GetString()!, package);
        if (ElementOf(type) is { } element)
            return Collection(type, element, [.. json.EnumerateArray().Select(item => ValueOf(element, item))]);

        var value = json.Deserialize(type, PackageFormat.Json);
        return type.IsValueType || value is string ? Constant(value) : Fresh(type, json.GetRawText());
    }

    private static Func<TreeBuilder, object?> Constant(object? value) => _ => value;

    private static Func<TreeBuilder, object?> Reference(int number, Type type) => tree => tree.Resolve(number, type);

    private static Func<TreeBuilder, object?> Named(Type type, string name, ContentPackage package) =>
        _ => ContentPackage.Find(type, name, package);

    private static Func<TreeBuilder, object?> Collection(Type type, Type element, Func<TreeBuilder, object?>[] values) =>
        tree => Collect(type, element, values, tree);

    /// <summary>A new object for every build, so that no two components share one.</summary>
    private static Func<TreeBuilder, object?> Fresh(Type type, string json) => _ => JsonSerializer.Deserialize(json, type, PackageFormat.Json);

    private void ReportUnknown(string what)
    {
        if (_reported.Add(what))
            Log.Error($"The package '{package.Name}' uses '{what}', which the program does not have.");
    }
}
