using System.Reflection;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Packages.Templates;

/// <summary>
/// A stored object with its classes and fields looked up and its values parsed, so that building it is quick. It keeps
/// nothing of the stored form, which is let go as soon as the plan is made.
/// </summary>
internal sealed class ObjectPlan
{
    private ObjectPlan(StoredObject stored, ComponentPlanner planner, ref int count)
    {
        (Name, Tag, Active) = (stored.Name, stored.Tag ?? "", stored.Active ?? true);
        (Position, Z, Rotation, Scale) = (stored.Position ?? Vector2.Zero, stored.Z ?? 0, stored.Rotation ?? 0, stored.Scale ?? Vector2.One);
        Number = count++;
        Components = [.. (stored.Components ?? []).Select(planner.Plan).OfType<ComponentPlan>()];
        Children = new ObjectPlan[stored.Children?.Length ?? 0];
        for (var i = 0; i < Children.Length; i++)
            Children[i] = new ObjectPlan(stored.Children![i], planner, ref count);
    }

    public string Name { get; }

    public string Tag { get; }

    public bool Active { get; }

    public Vector2 Position { get; }

    public float Z { get; }

    public float Rotation { get; }

    public Vector2 Scale { get; }

    /// <summary>The place in tree order.</summary>
    public int Number { get; }

    public ComponentPlan[] Components { get; }

    public ObjectPlan[] Children { get; }

    public static ObjectPlan Of(StoredObject root, ContentPackage package)
    {
        var count = 0;
        return new ObjectPlan(root, new ComponentPlanner(package), ref count);
    }
}

internal sealed record ComponentPlan(Type Type, FieldPlan[] Fields);

/// <summary>Which field of a component to set, and to what.</summary>
internal readonly record struct FieldPlan(MemberInfo Member, StoredValue Value)
{
    public void SetOn(Component component, TreeBuilder tree)
    {
        var value = Value.Get(tree);
        if (Member is FieldInfo field)
            field.SetValue(component, value);
        else
            ((PropertyInfo)Member).SetValue(component, value);
    }
}

/// <summary>A value that every build shares, or how to get one once the tree's objects exist.</summary>
internal readonly record struct StoredValue(object? Shared, Func<TreeBuilder, object?>? Compute = null)
{
    public object? Get(TreeBuilder tree) => Compute is null ? Shared : Compute(tree);
}
