using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It plays by itself from the frame's tween stage on, reads its starting value when its delay
/// is over, and ends silently when its target is destroyed. <see cref="Tweens"/> makes them.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private object? _target;
    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _unscaled;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private double _elapsed;
    private int _cycle;
    private bool _begun;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        Tweens.Playing.Add(this);
    }

    /// <summary>What the tween is killed and completed by.</summary>
    public object? Target => _target;

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying => !IsCompleted && !IsKilled;

    /// <summary>The seconds from its creation to its end, with the delay and every loop.</summary>
    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Seconds * _loops;

    private protected bool IsKilled { get; private set; }

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    private bool IsCompleted { get; set; }

    public Tween For(object target) => Set(out _target, target);

    public Tween WithEase(Ease ease) => Set(out _ease, ease);

    public Tween WithEase(Curve curve) => Set(out _curve, curve);

    public Tween WithDelay(float seconds) => Set(out _delay, seconds);

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) => Set(out _loops, count).Set(out _loopMode, mode);

    /// <summary>Plays on while game time stands still.</summary>
    public Tween Unscaled() => Set(out _unscaled, true);

    public Tween OnStart(Action? action) => Set(out _onStart, _onStart + action);

    public Tween OnUpdate(Action? action) => Set(out _onUpdate, _onUpdate + action);

    public Tween OnComplete(Action? action) => Set(out _onComplete, _onComplete + action);

    /// <summary>Stops it where it is; its completion is never told.</summary>
    public void Kill()
    {
        IsKilled = true;
        Tweens.Playing.Remove(this);
    }

    /// <summary>Jumps to its end and tells of its completion. An endless tween is left alone.</summary>
    public void Complete()
    {
        if (_loops != Forever)
            PlayTo(double.PositiveInfinity);
    }

    internal void Advance(FrameClock clock)
    {
        try
        {
            PlayTo(_elapsed += _unscaled ? clock.UnscaledDelta : clock.Delta);
        }
        catch
        {
            Kill();
            throw;
        }
    }

    internal void PlayTo(double time)
    {
        if (Target is IMortal { IsAlive: false })
            Kill();
        if (!IsPlaying || time < _delay)
            return;

        if (!_begun)
        {
            _begun = true;
            Begin();
            _onStart?.Invoke();
        }

        Show(time);
        _onUpdate?.Invoke();
        if (time < TotalSeconds || !IsPlaying)
            return;

        IsCompleted = true;
        Tweens.Playing.Remove(this);
        _onComplete?.Invoke();
    }

    /// <summary>Takes a member of a sequence back to an earlier time, from which it can play and complete again.</summary>
    internal void RewindTo(double time)
    {
        if (!_begun || IsKilled || time >= TotalSeconds)
            return;

        IsCompleted = false;
        Show(Math.Max(time, _delay));
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at an eased share of one loop.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>A loop has ended and the next begins from the start.</summary>
    private protected virtual void Restart()
    {
    }

    private void Show(double time)
    {
        var ended = time >= TotalSeconds || Seconds <= 0;
        var cycles = ended ? Math.Max(_loops, 1) : (time - _delay) / Seconds;
        var cycle = ended ? (int)cycles - 1 : (int)cycles;
        if (cycle > _cycle && _loopMode == LoopMode.Restart)
            Restart();

        _cycle = cycle;
        var share = (float)(cycles - cycle);
        if (_loopMode == LoopMode.BackAndForth && cycle % 2 == 1)
            share = 1 - share;

        Apply(_curve?.At(share) ?? _ease.At(share));
    }

    private Tween Set<T>(out T field, T value)
    {
        field = value;
        return this;
    }
}
