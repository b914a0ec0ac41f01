/*
 * Carries the settings that MonoSingleton reads from a manager's class when it creates the
 * instance or is asked to replace it.
 */
namespace VexoFramework;

public enum EMonoSingletonType
{
    ExitsInScene,
    LoadedFromResources,
    CreateOnNewObject,
}

/// <summary>Says how the one instance of a <see cref="MonoSingleton{T}"/> comes into being.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MonoSingletonAttribute(
    EMonoSingletonType[] createTypes, bool destroyOnLoad = false, string resourcesLoadPath = "", bool allowSetInstance = false)
    : Attribute
{
    public MonoSingletonAttribute(
        EMonoSingletonType createType, bool destroyOnLoad = false, string resourcesLoadPath = "", bool allowSetInstance = false)
        : this([createType], destroyOnLoad, resourcesLoadPath, allowSetInstance)
    {
    }

    /// <summary>The ways to try, in order.</summary>
    public EMonoSingletonType[] SingletonCreateTypes { get; } = createTypes;

    /// <summary>
    /// When false, the default, the instance's object is kept across scenes.
    /// </summary>
    public bool DestroyOnLoad { get; } = destroyOnLoad;

    /// <summary>
    /// Only the LoadedFromResources mode uses it.
    /// </summary>
    public string ResourcesLoadPath { get; } = resourcesLoadPath;

    /// <summary>
    /// Unless true, assigning Instance logs an error and changes nothing.
    /// </summary>
    public bool AllowSetInstance { get; } = allowSetInstance;
}
