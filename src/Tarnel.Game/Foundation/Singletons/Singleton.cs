using Tarnel.Engine.Run;

namespace VexoFramework;

/// <summary>Base of a plain manager, of which a run has one, created when it is first asked for.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly RunLocal<T> _lazy = new(Create);

    public static T Instance => _lazy.Value;

    /// <summary>Runs once, before the instance is handed out. It must not read <see cref="Instance"/>.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Does nothing: calling it on <see cref="Instance"/> brings the manager into being.</summary>
    public void Touch()
    {
    }

    private static T Create()
    {
        var instance = new T();
        instance.Init();
        return instance;
    }
}
