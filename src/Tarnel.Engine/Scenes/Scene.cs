namespace Tarnel.Engine.SceneGraph;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built and once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Switches the built scene on: only now are its components told of their creation.</summary>
    internal void Activate()
    {
        IsLoaded = true;
        List<SceneObject>? changed = null;
        foreach (var root in RootList)
            root.SpreadActive(ref changed);

        SceneObject.TellOfActiveChange(changed ?? []);
    }

    internal void Destroy()
    {
        while (RootList is [.., var last])
            last.DestroyNow();

        IsLoaded = false;
    }
}
