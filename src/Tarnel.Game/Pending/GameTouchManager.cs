/// <summary>
/// Offers one settable handler for clicked colliders; starting and stopping touch leave it
/// unchanged.
/// </summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class GameTouchManager : MonoSingleton<GameTouchManager>
{
    public Action<Collider>? OnClickCollider;

    public void StartTouch() { }

    public void StopTouch() { }
}
