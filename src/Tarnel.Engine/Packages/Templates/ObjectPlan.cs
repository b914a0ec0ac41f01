namespace Tarnel.Engine.Packages.Templates;

/// <summary>A stored object with its classes and fields looked up and its values parsed, so that building it is quick.</summary>
internal sealed class ObjectPlan
{
    private ObjectPlan(StoredObject stored, ComponentPlanner planner, ref int count)
    {
        Stored = stored;
        Number = count++;
        Components = [.. (stored.Components ?? []).Select(planner.Plan).OfType<ComponentPlan>()];
        foreach (var child in stored.Children ?? [])
            Children.Add(new ObjectPlan(child, planner, ref count));
    }

    public StoredObject Stored { get; }

    /// <summary>The place in tree order.</summary>
    public int Number { get; }

    public ComponentPlan[] Components { get; }

    public List<ObjectPlan> Children { get; } = [];

    public static ObjectPlan Of(StoredObject root, ContentPackage package)
    {
        var count = 0;
        return new ObjectPlan(root, new ComponentPlanner(package), ref count);
    }
}

internal sealed record ComponentPlan(Type Type, FieldPlan[] Fields);

/// <summary>How to set one field of a component, and how to get its value once the tree's objects exist.</summary>
internal sealed record FieldPlan(Action<object, object?> Set, Func<TreeBuilder, object?> Value);
