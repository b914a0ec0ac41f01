namespace Tarnel.Engine.Run;

/// <summary>What the host provides to a run, by interface. Disposable services are disposed when the run ends.</summary>
public sealed class Services
{
    private readonly OrderedDictionary<Type, object> _byType = [];

    /// <summary>The current run's service of this type.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => (T?)GameRun.Current.Services._byType.GetValueOrDefault(typeof(T));

    /// <summary>Provides a service, in place of any earlier one of that type.</summary>
    public T Add<T>(T service) where T : class
    {
        _byType[typeof(T)] = service;
        return service;
    }

    internal void Dispose()
    {
        foreach (var service in _byType.Values.OfType<IDisposable>().Distinct().Reverse())
            Log.Guard(service.Dispose);
    }
}
