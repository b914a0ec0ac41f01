using System.Runtime.CompilerServices;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.UserInput;

namespace Tarnel.Playtest;

/// <summary>Plays a run as a person would, through the input queue. Points are screen pixels, y up.</summary>
public sealed partial class Robot(SteppedHost host)
{
    /// <summary>The game seconds that the robot waits for something unless told otherwise.</summary>
    public const float Patience = 30;

    private const int TapFrames = 4;
    private const int LogLinesInFailure = 8;

    public SteppedHost Host { get; } = host;

    private InputQueue Queue => Host.Run.Input;

    public void Wait(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Plays on until the condition holds, or fails with the condition's text and the state of the game.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Host.Run.Enter();
        if (!Host.StepUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Touches a point for a moment, whatever lies there.</summary>
    public void TapAt(Vector2 point) => Hold(point, TapFrames * HeadlessHost.FrameSeconds);

    /// <summary>Touches the place of the world that the main camera shows.</summary>
    public void TapWorld(Vector2 worldPoint)
    {
        Host.Run.Enter();
        TapAt((Camera.Main ?? throw Failure("No camera shows the world.")).WorldToScreen(worldPoint));
    }

    public void Hold(Vector2 point, float seconds)
    {
        RequireOnScreen(point);
        Queue.Press(0, point);
        Wait(seconds);
        Queue.Release(0, point);
        Host.Step();
    }

    /// <summary>Drags one finger and rests it before lifting, so that nothing coasts on.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Slide(seconds, restSeconds: 0.25f, (from, to));

    /// <summary>Drags one finger and lifts it at full speed.</summary>
    public void Fling(Vector2 from, Vector2 to, float seconds = 0.15f) => Slide(seconds, restSeconds: 0, (from, to));

    /// <summary>Moves two fingers, level with each other about a point, from one distance apart to another.</summary>
    public void Pinch(Vector2 center, float fromSpan, float toSpan, float seconds = 0.3f)
    {
        var (from, to) = (new Vector2(fromSpan / 2, 0), new Vector2(toSpan / 2, 0));
        Slide(seconds, restSeconds: 0.05f, (center - from, center - to), (center + from, center + to));
    }

    /// <summary>Turns the mouse wheel and waits for it to settle. Positive notches zoom in or scroll up.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        RequireOnScreen(point);
        Host.Run.Enter();
        Queue.TurnWheel(point, notches);
        Host.Step();
        WaitUntil(() => Queue.IsIdle);
    }

    public void PressBack()
    {
        Queue.PressBack();
        Host.Step();
    }

    /// <summary>Types into the field that has the focus, with '\b' for a backspace and '\n' for the enter key.</summary>
    public void Type(string text)
    {
        if (!Queue.WantsText)
            throw Failure($"No text field has the focus to take \"{text}\".");

        Queue.Type(text);
        Host.Step();
    }

    /// <summary>Sends the game to the background for a while of wall-clock time, and brings it back.</summary>
    public void StepAway(TimeSpan time)
    {
        Host.Run.Enter();
        Host.Run.NotifyFocus(false);
        Host.Run.NotifyPause(true);
        ((ManualClock)Host.Run.Settings.Clock).Advance(time);
        Host.Run.NotifyPause(false);
        Host.Run.NotifyFocus(true);
        Host.Step();
    }

    /// <inheritdoc cref="SteppedHost.Picture"/>
    public void TakePicture(string pngPath, float scale = 0.5f) => Host.SavePicture(pngPath, scale);

    /// <summary>An exception to throw that also tells what is on screen and what went wrong in the log.</summary>
    public RobotException Failure(string message)
    {
        var trouble = Host.Log.Where(entry => entry.Severity >= LogSeverity.Warning).TakeLast(LogLinesInFailure);
        return new RobotException(string.Join("\n  ", [message, DescribeScreen(), .. trouble]));
    }

    private void Slide(float seconds, float restSeconds, params (Vector2 From, Vector2 To)[] fingers)
    {
        foreach (var (from, _) in fingers)
            RequireOnScreen(from);

        StepFingers(Queue.Press, 0);
        var frames = Math.Max(1, (int)MathF.Round(seconds / HeadlessHost.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            StepFingers(Queue.Move, (float)frame / frames);

        Wait(restSeconds);
        StepFingers(Queue.Release, 1);

        void StepFingers(Action<long, Vector2> act, float share)
        {
            for (var finger = 0; finger < fingers.Length; finger++)
                act(finger, Vector2.Lerp(fingers[finger].From, fingers[finger].To, share));

            Host.Step();
        }
    }

    private void RequireOnScreen(Vector2 point)
    {
        Host.Run.Enter();
        if (!Screen.Bounds.Contains(point))
            throw Failure($"The point {point} is off screen.");
    }
}
