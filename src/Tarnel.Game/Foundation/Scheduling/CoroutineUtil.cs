using Tarnel.Engine.Routines;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Foundation.Scheduling;

/// <summary>Hosts the routines and delayed calls of classes that have no scene object of their own.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class CoroutineUtil : MonoSingleton<CoroutineUtil>
{
    public Routine Begin(IEnumerator routine) => StartRoutine(routine);

    public void Stop(Routine? handle) => handle?.Stop();

    public Routine StartDelayed(float seconds, Action? callback) => SceneExtensions.StartDelayed(this, seconds, callback);

    public Routine StartDelayed(Wait wait, Action? callback) => SceneExtensions.StartDelayed(this, wait, callback);

    public Routine StartDelayed(int frames, Action? callback) => SceneExtensions.StartDelayed(this, frames, callback);
}
