/*
 * Gives the interface tests their colours, a way to show elements, a finger and a reading of
 * pixels, all on the run of RunningTest. Input is only queued by Finger and takes effect as the
 * host steps, which Tap and Drag do themselves. Finger points and the rectangles of AssertAt are
 * counted from the lower left of the screen, those of ColorsAt from its middle.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.Tests;

/// <summary>Gives each test an empty interface, a finger and a look at the pixels.</summary>
public abstract class InterfaceTest : RunningTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);
    protected static readonly TextStyle Body = new(40, Color.White);
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected InputQueue Finger => Host.Run.Input;

    protected static T Show<T>(T element) where T : Element => element.Do(it => Ui.Views.With(it));

    protected static Sprite Swatch(SKColor color, int width = 100, int height = 100)
    {
        // FromBitmap copies the pixels of a bitmap that can still change, so this one may be
        // disposed while the sprite lives on.
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(color);
        return new Sprite(new Texture(SKImage.FromBitmap(pixels)));
    }

    protected static void AssertAt(Rect expected, Element element)
    {
        var actual = element.ScreenRect;
        // The distances of two opposite corners are added up, so a wrong size fails as well as a
        // wrong place.
        Assert.True((actual.Min - expected.Min).Length() + (actual.Max - expected.Max).Length() < 0.1f, $"{actual} is not {expected}");
    }

    protected void Tap(Vector2 point)
    {
        Finger.Press(0, point);
        Finger.Release(0, point);
        Host.Step(3);
    }

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool lift = true)
    {
        Finger.Press(0, from);
        Host.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            // The finger moves in even parts, 30 a frame for 300 over 10 frames, and the last
            // lands exactly on from + by.
            Finger.Move(0, from + by * frame / frames);
            Host.Step();
        }

        // A finger left down cannot fling what it drags, and the caller can look at the place it
        // holds.
        if (!lift)
            return;

        Finger.Release(0, from + by);
        Host.Step();
    }

    /// <summary>The colours at points that are counted from the middle of the screen.</summary>
    protected SKColor[] ColorsAt(params (int X, int Y)[] points)
    {
        using var picture = Host.Picture(1);
        // Heights count upwards for the caller but downwards in the picture, hence the minus. On a
        // screen 1080 wide, (-40, 40) is column 500, 40 rows above the middle.
        return [.. points.Select(point => picture.GetPixel(Screen.Width / 2 + point.X, Screen.Height / 2 - point.Y))];
    }
}
