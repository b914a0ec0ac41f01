/*
 * Draws two overlapping sprites through a camera away from the origin and reads pixels back to
 * check place, orientation, tint and order.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tests;

public class DrawingTests : RunningTest
{
    [Fact]
    public void Sprites_are_drawn_upright_through_the_camera_in_sorting_order()
    {
        var camera = new SceneObject { Position = new Vector2(20, 20) }.Add(new Camera { Size = 4 });
        using var pixels = new SKBitmap(100, 100);
        pixels.Erase(SKColors.White);
        pixels.Erase(SKColors.Blue, new SKRectI(0, 50, 100, 100));
        var sprite = new Sprite(new Texture(SKImage.FromBitmap(pixels)));
        new SceneObject { Position = new Vector2(21, 22) }.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 2 });
        new SceneObject { Position = new Vector2(21, 22), LocalScale = new Vector2(2) }
            .Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 1, Color = new Color(1, 0, 0) });

        using var picture = Host.Picture(1);

        // The small sprite covers heights 21.5 to 22.5 and the doubled one 21 to 23. So 22.75
        // meets only the large one's white half, tinted red, while the other two points show the
        // small one on top, white above blue.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Blue], [At(22.75f), At(22.25f), At(21.75f)]);

        SKColor At(float y)
        {
            var onScreen = camera.WorldToScreen(new Vector2(21, y));
            return picture.GetPixel((int)onScreen.X, Screen.Height - (int)onScreen.Y);
        }
    }
}
