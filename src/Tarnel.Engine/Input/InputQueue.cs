namespace Tarnel.Engine.UserInput;

/// <summary>
/// Takes the host's events, in screen pixels, and turns them into frames of touches. A finger does one thing in a
/// frame, so a press and a release that came together arrive over two. Finger ids are zero or more.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(long Id, Vector2 Position, TouchPhase Phase)> _events = new();
    private readonly List<Touch> _touches = [];
    private readonly WheelPinch _wheel;
    private bool _backWaiting;
    private string _typedWaiting = "";

    internal InputQueue() => _wheel = new WheelPinch(this);

    /// <summary>Asked first about a turn of the wheel (screen point, notches); true when it scrolled something.</summary>
    public Func<Vector2, float, bool>? ScrollHandler { get; set; }

    /// <summary>A text field has the focus, so the host should deliver typing and not take keys as commands.</summary>
    public bool WantsText { get; set; }

    /// <summary>No finger is down and no event is waiting.</summary>
    public bool IsIdle => _events.Count == 0 && _touches.Count == 0 && !_wheel.IsTurning && !_backWaiting;

    internal IReadOnlyList<Touch> Touches => _touches;

    internal Vector2 PointerPosition { get; private set; }

    internal bool BackPressed { get; set; }

    internal string Typed { get; private set; } = "";

    public void Press(long finger, Vector2 position) => _events.Enqueue((finger, position, TouchPhase.Began));

    public void Move(long finger, Vector2 position) => _events.Enqueue((finger, position, TouchPhase.Moved));

    public void Release(long finger, Vector2 position) => _events.Enqueue((finger, position, TouchPhase.Ended));

    public void PressBack() => _backWaiting = true;

    public void Type(string text) => _typedWaiting += text;

    /// <summary>A turn of the wheel; positive notches are away from the user, and zoom in.</summary>
    public void TurnWheel(Vector2 position, float notches)
    {
        if (ScrollHandler?.Invoke(position, notches) != true)
            _wheel.Turn(position, notches);
    }

    internal void BeginFrame(float seconds)
    {
        (BackPressed, _backWaiting) = (_backWaiting, false);
        (Typed, _typedWaiting) = (_typedWaiting, "");

        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Still };

        _wheel.Advance(seconds, yieldToFinger: HasRealFinger());
        while (_events.TryPeek(out var next) && TryApply(next.Id, next.Position, next.Phase))
            _events.Dequeue();

        if (_touches is [var first, ..])
            PointerPosition = first.IsWheel ? _wheel.Center : first.Position;
    }

    private bool HasRealFinger() =>
        _touches.Exists(static touch => !touch.IsWheel) || _events.TryPeek(out var next) && next is { Id: >= 0, Phase: TouchPhase.Began };

    /// <summary>Applies an event to this frame, or says that it must wait for the next.</summary>
    private bool TryApply(long id, Vector2 position, TouchPhase phase)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
                _touches.Add(new Touch(id, position, Vector2.Zero, phase));
            return true;
        }

        var touch = _touches[index];
        var continuesMove = touch.Phase == TouchPhase.Moved && phase == TouchPhase.Moved;
        if (touch.Phase != TouchPhase.Still && !continuesMove)
            return false;

        if (phase == TouchPhase.Ended || position != touch.Position)
            _touches[index] = new Touch(id, position, touch.Delta + position - touch.Position, phase == TouchPhase.Began ? TouchPhase.Moved : phase);
        return true;
    }

    private int IndexOf(long id)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == id)
                return i;
        }

        return -1;
    }
}
