/*
 * Runs a callback after a wait, as a routine on one shared component that lives on a scene object
 * of its own. The overload in seconds only wraps the number in a Wait and passes it on.
 */
namespace VexoFramework;

public sealed class CoroutineUtil : Component
{
    private static readonly RunLocal<CoroutineUtil> instance = new(() => new SceneObject().Add<CoroutineUtil>());

    public static CoroutineUtil Instance => instance.Value;

    public Routine StartDelayed(float seconds, Action callback) => StartDelayed(Wait.Seconds(seconds), callback);

    public Routine StartDelayed(Wait wait, Action callback)
    {
        return StartRoutine(Steps());

        System.Collections.IEnumerator Steps()
        {
            // Hands the wait to whatever runs the routine. The callback is reached only when the
            // routine is resumed, so one stopped earlier never calls it.
            yield return wait;
            callback();
        }
    }
}
