using Tarnel.Engine.Run;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.UI.Scrolling;

/// <summary>
/// A window on content that is longer than it along one axis. It follows a drag along that axis and leaves the other
/// to whatever is around it, glides on after a fling, and springs back from beyond its ends. It needs a size of its own.
/// </summary>
public class ScrollView : Mask
{
    /// <summary>The share of its speed that a glide has left after a second.</summary>
    private const float Friction = 0.135f;
    private const float SpringPace = 14;
    private const float SlowestSpeed = 12;

    /// <summary>A press on content that glides faster than this only stops it.</summary>
    private const float FlingSpeed = 400;
    private const float PixelsPerNotch = 180;

    private float _reportedOffset;
    private float _wheelTravel;
    private (float Offset, float Finger) _grab;

    public ScrollView(Axis axis, Element content) : base(0, content)
    {
        (Axis, Content, IsSolid) = (axis, content, true);
        _ = axis == Axis.Horizontal ? content.FillHeight().At(Anchor.Left) : content.FillWidth().At(Anchor.Top);
        Add(new FrameHook(Tick));
    }

    /// <summary>Gives the normalised position, once in each frame in which the content has moved.</summary>
    public event Action<float>? Scrolled;

    public Axis Axis { get; }

    public Element Content { get; }

    /// <summary>Switched off, only code scrolls the view.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>The content can be pulled beyond its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The speed of <see cref="Offset"/>, in pixels a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>How much longer the content is than the window.</summary>
    public float Range => Math.Max(0, Axis.Of(Content.Size) - WindowLength);

    /// <summary>The pixels scrolled from the start of the line, or the top. Setting it stops a glide.</summary>
    public float Offset
    {
        get => Forward * Axis.Of(Content.AnchoredPosition);
        set
        {
            Stop();
            _grab.Offset += value - Offset;
            Place(value);
        }
    }

    /// <summary>0 at the start of the line or the top, 1 at the other end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1) * Range;
    }

    private protected float WindowLength => Axis.Of(Inner.Size);

    private protected override bool CanBeNarrowed => false;

    private protected override bool ConfinesChildren => false;

    /// <summary>The way along the axis in which the content moves as the offset grows: left, or up.</summary>
    private float Forward => Axis == Axis.Horizontal ? -1 : 1;

    public void Stop() => (Velocity, _wheelTravel) = (0, 0);

    /// <summary>Scrolls an element of the content as near to the middle of the window as the ends allow.</summary>
    public void Reveal(Element element) =>
        Offset = WithinRange(Offset + Sense * Axis.Of(Inner.Center - ToLocal(element.WorldRect.Center)));

    /// <summary>Stops under a finger, and says whether the content was flying.</summary>
    internal bool Catch()
    {
        var wasFlying = Math.Abs(Velocity) > FlingSpeed;
        Stop();
        return wasFlying;
    }

    internal void TurnWheel(float notches) => (Velocity, _wheelTravel) = (0, _wheelTravel - notches * PixelsPerNotch);

    internal override bool TakesDrag(Axis direction) => Draggable && direction == Axis;

    internal override void OnDragBegan(Pointer pointer)
    {
        IsDragging = true;
        _grab = (Offset, FingerAt(pointer.Position - pointer.Delta));
        base.OnDragBegan(pointer);
    }

    internal override void OnDragged(Pointer pointer)
    {
        if (!IsDragging)
            return;

        var pulled = _grab.Offset + FingerAt(pointer.Position) - _grab.Finger;
        Place(WithinRange(pulled) + Give(pulled - WithinRange(pulled)));
        base.OnDragged(pointer);
    }

    internal override void OnDragEnded(Pointer pointer)
    {
        IsDragging = false;
        if (!HasInertia)
            Stop();

        base.OnDragEnded(pointer);
    }

    protected override void OnActiveChanged()
    {
        IsDragging = false;
        Stop();
    }

    private protected override float MeasureWidth() => Axis == Axis.Horizontal ? 0 : base.MeasureWidth();

    private protected override float MeasureHeight(float width) => Axis == Axis.Vertical ? 0 : base.MeasureHeight(width);

    private protected float WithinRange(float offset) => Math.Clamp(offset, 0, Range);

    /// <summary>Called in every frame, once the content has its place.</summary>
    private protected virtual void OnPlaced()
    {
    }

    private static float Share(float pace, float seconds) => 1 - MathF.Exp(-pace * seconds);

    /// <summary>The way on the screen in which the content moves as the offset grows: a mirrored strip moves right.</summary>
    private float Sense => Axis == Axis.Horizontal && Content.IsMirrored && !Content.KeepsPlace ? -Forward : Forward;

    private float FingerAt(Vector2 screenPoint) => Sense * Axis.Of(ScreenToLocal(screenPoint));

    private void Place(float offset) => Content.AnchoredPosition = Axis.Replace(Content.AnchoredPosition, Forward * offset);

    /// <summary>How far the content follows a pull beyond an end: ever less, and never by a whole window.</summary>
    private float Give(float excess) => IsElastic ? excess / (2 + Math.Abs(excess) / Math.Max(1, WindowLength)) : 0;

    private void Tick()
    {
        var seconds = GameTime.UnscaledDelta;
        if (IsDragging && seconds > 0)
            Velocity = float.Lerp(Velocity, (Offset - _reportedOffset) / seconds, Share(25, seconds));
        else if (_wheelTravel != 0)
            RollWheel(seconds);
        else if (Offset != WithinRange(Offset))
            SpringBack(seconds);
        else if (Velocity != 0)
            Glide(seconds);

        OnPlaced();
        if (Offset == _reportedOffset)
            return;

        _reportedOffset = Offset;
        Log.GuardEach(Scrolled, NormalizedPosition);
    }

    private void RollWheel(float seconds)
    {
        var step = Math.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * Share(SpringPace, seconds);
        var wanted = Offset + step;
        _wheelTravel = wanted == WithinRange(wanted) ? _wheelTravel - step : 0;
        Place(WithinRange(wanted));
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot upset it.</summary>
    private void SpringBack(float seconds)
    {
        var (end, decay) = (WithinRange(Offset), MathF.Exp(-SpringPace * seconds));
        var push = (Velocity + SpringPace * (Offset - end)) * seconds;
        var excess = (Offset - end + push) * decay;
        Velocity = (Velocity - SpringPace * push) * decay;
        if (!IsElastic || Math.Abs(excess) < 0.5f)
            (excess, Velocity) = (0, 0);

        Place(end + excess);
    }

    private void Glide(float seconds)
    {
        var wanted = Offset + Velocity * seconds;
        Place(IsElastic ? wanted : WithinRange(wanted));
        Velocity *= MathF.Pow(Friction, seconds);
        if (Math.Abs(Velocity) < SlowestSpeed || Offset != wanted)
            Velocity = 0;
    }
}
