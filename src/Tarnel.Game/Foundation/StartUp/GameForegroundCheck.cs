/*
 * Folds two separate notices, focus and pause, into one state and raises the event when a notice
 * leaves the game in front. Each handler stores its own flag before the shared check, so the check
 * sees the newest values. The handlers are subscribed in OnEnable and removed in OnDisable.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Events;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>Raises <see cref="GameForegroundEvent"/> on every notice of focus or pause that leaves the game in front.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class GameForegroundCheck : MonoSingleton<GameForegroundCheck>
{
    /// <summary>
    /// Until the first notice comes, the game counts as in front.
    /// </summary>
    private bool _hasFocus = true;
    private bool _isPause;

    public bool IsForeground => _hasFocus && !_isPause;

    protected override void OnEnable()
    {
        GameRun.Current.FocusChanged += OnFocus;
        GameRun.Current.PauseChanged += OnPause;
    }

    protected override void OnDisable()
    {
        GameRun.Current.FocusChanged -= OnFocus;
        GameRun.Current.PauseChanged -= OnPause;
    }

    private void OnFocus(bool hasFocus)
    {
        _hasFocus = hasFocus;
        RaiseIfInFront();
    }

    private void OnPause(bool isPause)
    {
        _isPause = isPause;
        RaiseIfInFront();
    }

    private void RaiseIfInFront()
    {
        if (IsForeground)
            EventMgr.Instance.Raise(new GameForegroundEvent());
    }
}
