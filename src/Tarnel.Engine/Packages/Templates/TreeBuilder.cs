using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Packages.Templates;

/// <summary>Builds the objects of a plan. No component hears of its creation before all of them have their values.</summary>
internal sealed class TreeBuilder
{
    private readonly Dictionary<int, SceneObject> _built = [];
    private readonly List<(Component Component, ComponentPlan Plan)> _unset = [];

    /// <summary>For a copy, the tree of the original: references that lead out of the copy lead there.</summary>
    private readonly TreeBuilder? _around;

    private TreeBuilder(TreeBuilder? around) => _around = around;

    /// <summary>Builds a tree whose root is still switched off.</summary>
    public static SceneObject BuildInactive(ObjectPlan plan, SceneObject? parent, TreeBuilder? around = null)
    {
        var builder = new TreeBuilder(around);
        var root = new SceneObject(plan.Name, parent) { Active = false };
        try
        {
            builder.Fill(root, plan);
            builder.SetFields();
            return root;
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }

    /// <summary>Builds the children of a plan as the roots of the scene that is being loaded.</summary>
    public static void BuildScene(ObjectPlan scene)
    {
        var builder = new TreeBuilder(null);
        builder.AddChildren(null, scene);
        builder.SetFields();
    }

    /// <summary>The object with that number, or its component of the wanted type.</summary>
    public object? Resolve(int number, Type wanted)
    {
        if (!_built.TryGetValue(number, out var node))
            return _around?.Resolve(number, wanted);

        return wanted == typeof(SceneObject) ? node : node.Components.FirstOrDefault(wanted.IsInstanceOfType);
    }

    private void AddChildren(SceneObject? parent, ObjectPlan plan)
    {
        foreach (var child in plan.Children)
            Fill(new SceneObject(child.Name, parent) { Active = child.Active }, child);
    }

    private void Fill(SceneObject node, ObjectPlan plan)
    {
        _built[plan.Number] = node;
        node.Remake = parent => BuildInactive(plan, parent, this);
        node.Tag = plan.Tag;
        node.LocalPosition = plan.Position;
        node.LocalZ = plan.Z;
        node.LocalRotation = plan.Rotation;
        node.LocalScale = plan.Scale;
        foreach (var part in plan.Components)
            _unset.Add((node.Add((Component)Activator.CreateInstance(part.Type, nonPublic: true)!), part));

        AddChildren(node, plan);
    }

    private void SetFields()
    {
        foreach (var (component, plan) in _unset)
        {
            foreach (var field in plan.Fields)
                field.SetOn(component, this);
        }

        _unset.Clear();
    }
}
