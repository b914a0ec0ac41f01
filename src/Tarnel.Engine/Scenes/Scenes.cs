using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.SceneGraph;

public enum SceneLoadMode
{
    /// <summary>Unloads every other scene and becomes the main one, in which new objects appear.</summary>
    Replace,
    Additive,
}

/// <summary>Loads and unloads the scenes of the current run, and finds what stands in them.</summary>
public static class Scenes
{
    /// <summary>The loaded scenes, oldest first. Objects kept across scenes belong to none of them.</summary>
    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Every object of the run, switched on or not.</summary>
    public static IEnumerable<SceneObject> AllObjects => AllRoots.SelectMany(root => root.Tree());

    private static SceneSet Set => GameRun.Current.Scenes;

    private static IEnumerable<SceneObject> AllRoots => Set.Loaded.Append(Set.Lasting).SelectMany(scene => scene.Roots);

    /// <summary>
    /// Loads a scene whose objects <paramref name="build"/> creates. They all exist before any component is told of
    /// its creation. When building throws, nothing has changed.
    /// </summary>
    public static Scene Load(string name, SceneLoadMode mode, Action build) => Set.Load(name, mode, build);

    /// <summary>Loads a scene in the next frame.</summary>
    public static async Task<Scene> LoadAsync(string name, SceneLoadMode mode, Action build)
    {
        await Delay.Frame();
        return Load(name, mode, build);
    }

    public static void Unload(Scene scene) => Set.Unload(scene);

    /// <summary>Unloads a scene in the next frame.</summary>
    public static async Task UnloadAsync(Scene scene)
    {
        await Delay.Frame();
        Unload(scene);
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => AllObjects.FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>Finds the first name of a path such as "Ordinary/Cart/Wheel", and each further one among the children.</summary>
    public static SceneObject? FindByPath(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries) is [var top, .. var below]
        ? below.Aggregate(Find(top), (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name))
        : null;

    /// <summary>The components of a type on all objects, switched on or not.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => AllRoots.SelectMany(root => root.GetAllInTree<T>());

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();
}
