namespace Tarnel.Engine.Tweening;

/// <summary>Tweens and calls laid out on one time line. A tween that is added plays only as its member.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _length;
    private float _lastStart;
    private double _time = -1;

    internal Sequence() : base(Ease.Linear)
    {
    }

    private protected override float Seconds => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _length, tween);

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>Adds a tween that starts the given seconds into the sequence.</summary>
    public Sequence At(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be a member of a sequence.", nameof(tween));

        Tweens.Playing.Remove(tween);
        _members.Insert(_members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        _length = Math.Max(_length, start + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Call(Action action) => Then(Tweens.After(0, action));

    private protected override void Apply(float progress) => MoveTo(progress >= 1 ? double.PositiveInfinity : progress * _length);

    private protected override void Restart()
    {
        MoveTo(double.PositiveInfinity);
        MoveTo(-1);
    }

    private void MoveTo(double time)
    {
        var backwards = time < _time;
        _time = time;
        for (var i = 0; i < _members.Count && !IsKilled; i++)
        {
            var (start, tween) = _members[backwards ? ^(i + 1) : i];
            if (backwards)
                tween.RewindTo(time - start);
            else
                tween.PlayTo(time - start);
        }
    }
}
