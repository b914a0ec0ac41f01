using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Packages.Templates;

/// <summary>Makes any number of like objects, from a package's description or from a function.</summary>
public sealed class Template
{
    private readonly Func<SceneObject?, SceneObject> _build;

    /// <summary>A template whose function makes a new tree at each call and returns its root.</summary>
    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = parent =>
        {
            var root = build();
            root.Name = name;
            root.Remake = _build;
            root.SetParent(parent);
            return root;
        };
    }

    internal Template(string name, ObjectPlan plan)
    {
        Name = name;
        _build = parent =>
        {
            var root = TreeBuilder.BuildInactive(plan, parent);
            root.Active = plan.Active;
            return root;
        };
    }

    public string Name { get; }

    /// <summary>A new object with the template's name and local place, as the last child of the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => _build(parent);
}
