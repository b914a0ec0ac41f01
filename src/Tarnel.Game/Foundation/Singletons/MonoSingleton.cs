/*
 * Gives each manager class a single instance per run, made when it is first asked for. Instance
 * calls TouchInstance, which runs Generate if no instance exists; Generate reads the class's
 * attribute and tries its creation modes in order until one succeeds. The result is kept in
 * _instance, which OnCreate also checks to get rid of second copies. A subclass that overrides
 * OnCreate must therefore call the base method.
 */
using System.Reflection;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace VexoFramework;

/// <summary>Base of a manager that lives on a scene object. Its class carries a <see cref="MonoSingletonAttribute"/>.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>
    /// A static field of a generic class exists once for each T, so managers of different classes
    /// do not share it.
    /// </summary>
    private static readonly RunLocal<T?> _instance = new();

    /// <summary>The instance, found or created if need be. When that fails the reason is logged and this is null.</summary>
    public static T Instance
    {
        get
        {
            TouchInstance();
            // Null after a failed attempt, despite the return type; the next read then tries to
            // create the instance again.
            return _instance.Value!;
        }
        set
        {
            if (ReadAttribute() is not { } attribute)
                return;

            if (attribute.AllowSetInstance)
                _instance.Value = value;
            else
                Log.Error($"{typeof(T).Name} is not allowed to set instances.  " +
                    "Please set the allowSetInstace flag to true to enable this feature.");
        }
    }

    public static bool InstanceExists => _instance.Value.Exists();

    private static string ObjectName => "(Singleton)" + typeof(T).Name;

    public static void TouchInstance()
    {
        if (!InstanceExists)
            Generate();
    }

    public static void DestroyInstance(bool destroyObject = true)
    {
        // Looks at the field and not at Instance, which would create a manager just to destroy it.
        if (_instance.Value is not { IsAlive: true } instance)
            return;

        if (destroyObject)
            instance.Owner.Destroy();
        else
            instance.Remove();
        _instance.Value = null;
    }

    /// <summary>Does nothing: calling it on <see cref="Instance"/> brings the manager into being.</summary>
    public void Touch()
    {
    }

    /// <summary>A second copy of a singleton destroys its object.</summary>
    protected override void OnCreate()
    {
        // Nothing is stored here: a component placed in a scene becomes the instance only when
        // Instance goes looking for it.
        if (InstanceExists && _instance.Value != this)
            Owner.Destroy();
    }

    private static MonoSingletonAttribute? ReadAttribute()
    {
        var attribute = typeof(T).GetCustomAttribute<MonoSingletonAttribute>();
        if (attribute is null)
            Log.Error("Cannot find MonoSingleton attribute on " + typeof(T).Name);
        return attribute;
    }

    private static void Generate()
    {
        // Drops a dead instance first, so that a missing attribute or a failed attempt leaves null
        // behind.
        _instance.Value = null;
        if (ReadAttribute() is not { } attribute)
            return;

        var modes = attribute.SingletonCreateTypes;
        for (var i = 0; i < modes.Length; i++)
        {
            // Only the last mode may log its failure, since an earlier one still has a fallback.
            // With ExitsInScene and then CreateOnNewObject, a fruitless search of the scene stays
            // silent.
            if (TryGenerateInstance(modes[i], attribute.DestroyOnLoad, attribute.ResourcesLoadPath, warn: i == modes.Length - 1))
                return;
        }
    }

    private static bool TryGenerateInstance(EMonoSingletonType mode, bool destroyOnLoad, string path, bool warn)
    {
        var instance = mode switch
        {
            EMonoSingletonType.CreateOnNewObject => CreateOnNewObject(),
            EMonoSingletonType.LoadedFromResources => LoadFromTemplate(path, warn),
            _ => Scenes.Find<T>() ?? Fail($"Cannot find an object with a {typeof(T).Name} .  Please add one to the scene.", warn),
        };
        _instance.Value = instance;
        // This holds for an object found in the scene as well as for one made here.
        if (!destroyOnLoad)
            instance?.Owner.KeepAcrossScenes();
        return instance is not null;
    }

    // Stored before it is attached, so that its creation hook may already ask for the instance.
    private static T CreateOnNewObject() => new SceneObject(ObjectName).Add(_instance.Value = new T());

    private static T? LoadFromTemplate(string path, bool warn)
    {
        if (string.IsNullOrEmpty(path))
            return Fail($"The template path in the MonoSingleton attribute of {typeof(T).Name} is not valid.", warn);

        if (ShippedContent.Load<Template>(path) is not { } template)
            return Fail($"Cannot load {typeof(T).Name}: please put a template with that component at \"{path}\".", warn);

        var copy = template.Instantiate();
        copy.Name = ObjectName;
        if (copy.Get<T>() is { } instance)
            return instance;

        // The copy is already instantiated, so without this a useless object would stay behind
        // after the failure.
        copy.Destroy();
        return Fail($"The template \"{path}\" has no {typeof(T).Name}.", warn);
    }

    /// <summary>
    /// Returns null as a T, so that a caller can log and fail in one expression.
    /// </summary>
    private static T? Fail(string reason, bool warn)
    {
        if (warn)
            Log.Error(reason);
        return null;
    }
}
