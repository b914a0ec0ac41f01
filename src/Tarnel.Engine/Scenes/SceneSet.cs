namespace Tarnel.Engine.SceneGraph;

/// <summary>The scenes of one run, and what is to be destroyed at the end of the frame.</summary>
internal sealed class SceneSet
{
    private readonly Queue<Action> _doomed = new();
    private Scene? _main;
    private Scene? _building;

    public List<Scene> Loaded { get; } = [];

    /// <summary>Holds the objects that are kept across scene loads.</summary>
    public Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    /// <summary>The scene in which a new root object appears.</summary>
    public Scene Home => _building ?? _main ?? Lasting;

    public Scene Load(string name, SceneLoadMode mode, Action build)
    {
        var scene = Build(name, build);
        if (mode == SceneLoadMode.Replace)
        {
            UnloadAll();
            _main = scene;
        }

        Loaded.Add(scene);
        scene.Activate();
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;

        if (scene == _main)
            _main = null;
        scene.Destroy();
    }

    public void Doom(Action destroy) => _doomed.Enqueue(destroy);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var destroy))
            destroy();
    }

    public void DestroyAll()
    {
        UnloadAll();
        Lasting.Destroy();
    }

    private void UnloadAll()
    {
        while (Loaded is [.., var last])
            Unload(last);
    }

    private Scene Build(string name, Action build)
    {
        var scene = _building = new Scene(name);
        try
        {
            build();
            return scene;
        }
        catch
        {
            scene.Destroy();
            throw;
        }
        finally
        {
            _building = null;
        }
    }
}
