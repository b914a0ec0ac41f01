using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.UI;

/// <summary>
/// Turns touches into presses, taps and drags. It follows one finger at a time, so that two controls can never fire
/// together. An event goes to the nearest element, from the one that was hit upwards, that takes its kind.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>The pixels that a finger may slip before it drags.</summary>
    private const float Slip = 24;

    private long? _finger;
    private Vector2 _start;
    private Element? _hit;
    private Element? _pressed;
    private Element? _dragged;

    public static Element? PressReceiver(Element? hit) => hit?.Lineage().FirstOrDefault(element => element.TakesPresses);

    /// <summary>Gives a turn of the wheel to the list under the pointer; an upright one goes before a strip inside it.</summary>
    public static bool RouteWheel(Vector2 screenPoint, float notches)
    {
        var lists = Ui.HitAt(screenPoint)?.Lineage().OfType<ScrollView>().Where(view => view is { Draggable: true, TakesInput: true });
        var list = lists?.MaxBy(view => (view.Range > 0, view.Axis == Axis.Vertical));
        list?.TurnWheel(notches);
        return list is not null;
    }

    public void Route()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Id == _finger)
                Follow(touch);
            else if (_finger is null && touch is { Phase: TouchPhase.Began, IsWheel: false })
                Press(touch);
        }
    }

    private void Press(Touch touch)
    {
        _hit = Ui.HitAt(touch.Position);
        if (_hit is null)
            return;

        (_finger, _start) = (touch.Id, touch.Position);
        var caughtFling = false;
        foreach (var view in _hit.Lineage().OfType<ScrollView>())
            caughtFling |= view.Catch();

        _pressed = !caughtFling && PressReceiver(_hit) is { TakesInput: true } receiver ? receiver : null;
        _pressed?.OnPointerDown(new Pointer(_start, _start, Vector2.Zero));
    }

    private void Follow(Touch touch)
    {
        var pointer = new Pointer(touch.Position, _start, touch.Delta);
        if (_dragged is null && touch.Delta != Vector2.Zero && Vector2.Distance(touch.Position, _start) > Slip)
            BeginDrag(pointer);
        if (_dragged is { ActiveInHierarchy: true } && touch.Delta != Vector2.Zero)
            _dragged.OnDragged(pointer);
        if (touch.Phase == TouchPhase.Ended)
            Lift(pointer);
    }

    private void BeginDrag(Pointer pointer)
    {
        var travel = Vector2.Abs(pointer.Position - _start);
        var direction = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        _dragged = _hit!.Lineage().FirstOrDefault(element => element.TakesInput && element.TakesDrag(direction));
        if (_dragged is null)
            return;

        if (_dragged != _pressed)
            EndPress(pointer);
        _dragged.OnDragBegan(pointer);
    }

    private void Lift(Pointer pointer)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        var tapped = dragged is null && pressed is { TakesInput: true } && IsStillOn(pressed, pointer);
        (_finger, _hit, _dragged) = (null, null, null);

        EndPress(pointer);
        if (tapped)
            pressed!.OnTap();
        if (dragged.Exists())
            dragged.OnDragEnded(pointer);
    }

    /// <summary>A button that shrinks under a finger at its edge must still fire, so a finger that has not moved is on it.</summary>
    private static bool IsStillOn(Element pressed, Pointer pointer)
    {
        var hit = Ui.HitAt(pointer.Position);
        var hasStayed = Vector2.Distance(pointer.Position, pointer.Start) <= Slip && !pressed.ContainsScreenPoint(pointer.Position);
        return PressReceiver(hit) == pressed || (hasStayed && pressed.Reach().Point is not null);
    }

    private void EndPress(Pointer pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed.Exists())
            pressed.OnPointerUp(pointer);
    }
}
