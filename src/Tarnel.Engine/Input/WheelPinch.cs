namespace Tarnel.Engine.UserInput;

/// <summary>Plays turns of the mouse wheel as two fingers that spread or close smoothly about the pointer.</summary>
internal sealed class WheelPinch(InputQueue input)
{
    private const long LeftFinger = -1;
    private const long RightFinger = -2;
    private const float PixelsPerNotch = 110;
    private const float Pace = 16;

    /// <summary>Far wider than the screen, so that the fingers can close for a long time without meeting.</summary>
    private const float OpeningSpan = 8000;

    private float _span;
    private float _travelLeft;
    private bool _isDown;

    public Vector2 Center { get; private set; }

    public bool IsTurning => _isDown || _travelLeft != 0;

    private Vector2 Reach => new(_span / 2, 0);

    public void Turn(Vector2 position, float notches)
    {
        Center = position;
        _travelLeft += notches * PixelsPerNotch;
    }

    /// <summary>Queues this frame's finger events. A real finger ends the pinch.</summary>
    public void Advance(float seconds, bool yieldToFinger)
    {
        if (yieldToFinger || Math.Abs(_travelLeft) < 2)
            _travelLeft = 0;

        if (_isDown && (_travelLeft == 0 || _span + _travelLeft * Share(seconds) <= 0))
            Lift();
        else if (_isDown)
            Spread(_travelLeft * Share(seconds));
        else if (_travelLeft != 0)
            Press();
    }

    private static float Share(float seconds) => 1 - MathF.Exp(-Pace * seconds);

    private void Press()
    {
        (_isDown, _span) = (true, OpeningSpan);
        input.Press(LeftFinger, Center - Reach);
        input.Press(RightFinger, Center + Reach);
    }

    private void Spread(float pixels)
    {
        _span += pixels;
        _travelLeft -= pixels;
        input.Move(LeftFinger, Center - Reach);
        input.Move(RightFinger, Center + Reach);
    }

    private void Lift()
    {
        _isDown = false;
        input.Release(LeftFinger, Center - Reach);
        input.Release(RightFinger, Center + Reach);
    }
}
