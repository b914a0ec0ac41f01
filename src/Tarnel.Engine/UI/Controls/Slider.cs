using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.UI.Controls;

/// <summary>A value between two limits, shown by a bar that grows from the start of the line. Not interactable, it is a progress bar.</summary>
public class Slider : Control
{
    private readonly Element _fill;
    private readonly Element? _handle;

    /// <summary>The track spans the slider; the fill and the handle move inside its padding.</summary>
    public Slider(Element track, Element fill, Element? handle = null) : base([track.Fill().Floating(), fill.Fill(), handle])
    {
        (_fill, _handle) = (fill, handle);
        PressedTint = DisabledTint = Color.White;
        Show();
    }

    public event Action<float>? Changed;

    public float Min { get; set => SetLimit(out field, value); }

    public float Max { get; set => SetLimit(out field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var former = field;
            field = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            Show();
            if (field != former)
                Log.GuardEach(Changed, field);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float NormalizedValue
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    // A progress bar on a card must not keep the card from being tapped.
    internal override bool TakesPresses => Interactable;

    internal override bool TakesDrag(Axis direction) => direction == Axis.Horizontal;

    internal override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        MoveTo(pointer);
    }

    internal override void OnDragged(Pointer pointer)
    {
        MoveTo(pointer);
        base.OnDragged(pointer);
    }

    private void MoveTo(Pointer pointer)
    {
        var x = ScreenToLocal(pointer.Position).X;
        NormalizedValue = (IsMirrored ? Inner.Right - x : x - Inner.Left) / Math.Max(1, Inner.Width);
    }

    private void SetLimit(out float limit, float value)
    {
        limit = value;
        Value = Value;
    }

    private void Show()
    {
        var point = new Vector2(NormalizedValue, 0.5f);
        _fill.AnchorMax = point with { Y = 1 };
        _fill.Active = point.X > 0;
        if (_handle is not null)
            (_handle.AnchorMin, _handle.AnchorMax) = (point, point);
    }
}
