/*
 * Builds a scene of one camera and one square, and lets the square report on standard output what
 * reaches it. Load puts both into the scene; the square's component then subscribes to the run's
 * events in OnStart and polls Input in OnUpdate. The number of fingers decides between Follow and
 * Grow, which keep the press point and the summed spread between frames, so that a gesture is told
 * once, as it ends.
 */
using SkiaSharp;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UserInput;
using Tarnel.Platform;
using Tarnel.Platform.Shell;

namespace Tarnel.Playtest;

/// <summary>
/// A red square on blue that goes where it is tapped or dragged, grows with a pinch and beeps at a tap. It prints
/// each thing that reaches it as a line, for trying the window on a new system and for the window's tests.
/// </summary>
internal sealed class ProbeScene : Component
{
    private const float BeepHertz = 880;
    private const float BeepSeconds = 0.5f;

    private AudioSource _beep = null!;
    private Vector2 _pressedAt;
    private float _spread;
    private string _typed = "";

    public static void Load() => Scenes.Load("Probe", SceneLoadMode.Replace, () =>
    {
        var camera = new SceneObject("Camera") { Position = Screen.Size / 2 };
        // With the camera at the screen's middle and half its height as size, scene units match
        // screen pixels, which lets Follow assign a touch position straight to the square.
        camera.Add(new Camera { Size = Screen.Height / 2, Backdrop = Color.Rgb(0x0000ff) });

        var square = new SceneObject("Square") { Position = Screen.Size / 2 };
        square.Add(new SpriteRenderer { Sprite = RedSquare() });
        square.Add<ProbeScene>();
    });

    protected override void OnStart()
    {
        _beep = Owner.Add(new AudioSource { Clip = Beep(), Volume = 0.5f });
        var run = GameRun.Current;
        run.FocusChanged += hasFocus => Tell($"focus {hasFocus}");
        run.PauseChanged += isPaused => Tell($"pause {isPaused}");
        run.Quitting += () =>
        {
            Preferences.SetInt("orderly ends", Preferences.GetInt("orderly ends") + 1);
            Tell($"quit {GameTime.Frame} {GameTime.UnscaledNow}");
        };
        Tell($"ready {Services.Get<IShell>().Locale}");
    }

    protected override void OnUpdate()
    {
        // The patterns match exactly one or two touches; with none, or three and more, the square
        // stays as it is.
        if (Input.Touches is [var finger])
            Follow(finger);
        else if (Input.Touches is [var left, var right])
            Grow(left, right);

        if (Input.BackPressed)
            ToggleTyping();

        // Text gathers over frames until it ends in a newline. Backspaces stay in it and are shown
        // as '<': "ab", a backspace, "c" and a newline print "typed ab<c".
        _typed += Input.Typed;
        if (_typed.EndsWith('\n'))
        {
            Tell($"typed {_typed.TrimEnd().Replace('\b', '<')}");
            _typed = "";
        }
    }

    private static void Tell(string line) => Console.WriteLine(line);

    private static Sprite RedSquare()
    {
        using var pixels = new SKBitmap(200, 200);
        pixels.Erase(SKColors.Red);
        return new Sprite(new Texture(SKImage.FromBitmap(pixels))) { PixelsPerUnit = 1 };
    }

    private static AudioClip? Beep()
    {
        const int rate = 22050;
        // 22050 × 0.5 gives 11025 samples, which hold 440 whole waves of 880 Hz, so the sound ends
        // close to zero.
        var samples = Enumerable.Range(0, (int)(rate * BeepSeconds)).Select(i => MathF.Sin(MathF.Tau * BeepHertz * i / rate));
        return AudioClip.FromWav("beep", AudioClip.ToWav([.. samples], rate));
    }

    /// <summary>
    /// Flips text input at each press of back, and sets the clipboard either way, so that a paste
    /// can be recognised in the typed line.
    /// </summary>
    private static void ToggleTyping()
    {
        var input = GameRun.Current.Input;
        input.WantsText = !input.WantsText;
        Services.Get<IShell>().Clipboard = "pasted";

        // The window takes typing from the next frame on.
        MainThread.Post(() => Tell("back"));
    }

    private void Follow(Touch finger)
    {
        Owner.Position = finger.Position;
        if (finger.Phase == TouchPhase.Began)
            _pressedAt = finger.Position;
        if (finger.Phase != TouchPhase.Ended)
            return;

        // Compares only the two ends, and exactly: a finger that wanders and returns to its start
        // is a tap, while one moved from (100, 200) to (100, 201) prints "drag 0 1" and makes no
        // sound.
        var travel = finger.Position - _pressedAt;
        if (travel == Vector2.Zero)
            _beep.Play();

        Tell(travel == Vector2.Zero ? $"tap {_pressedAt.X:0} {_pressedAt.Y:0}" : $"drag {travel.X:0} {travel.Y:0}");
    }

    private void Grow(Touch left, Touch right)
    {
        var spread = right.Delta.X - left.Delta.X;
        _spread += spread;
        // The exponent makes steps add up: 50 apart scales by about 1.105, and 50 back together
        // restores the size. The scale stays positive however far the fingers close.
        Owner.Scale *= MathF.Exp(spread / 500);
        if (left.Phase != TouchPhase.Ended)
            return;

        var center = (left.Position + right.Position) / 2;
        Tell($"pinch {center.X:0} {center.Y:0} {_spread:0}");
        _spread = 0;
    }
}
