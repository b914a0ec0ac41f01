using System.CommandLine;
using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Playtest;

internal sealed class MapsCommand : IPlaytestCommand
{
    /// <summary>Of the game's screen, whose width the map then fills.</summary>
    private const float PictureScale = 2;

    public Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var command = new Command("maps",
            "Draws each whole map from its packages, once as it is and once with its items ringed.") { folder };
        command.SetAction(given => DrawAll(given.GetRequiredValue(folder)));
        return command;
    }

    private static void DrawAll(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var level in MapStage.Config.level_datas)
        {
            using var stage = new MapStage(level);
            using var screen = stage.Host.Picture(PictureScale);
            Save(screen, stage, Path.Combine(folder.FullName, $"{level.map_id}.png"));
            Ring(screen, stage);
            Save(screen, stage, Path.Combine(folder.FullName, $"{level.map_id}-items.png"));
            Console.WriteLine($"{level.map_id}: {stage.Items.Count} items");
        }
    }

    private static void Ring(SKBitmap screen, MapStage stage)
    {
        using var canvas = new SKCanvas(screen);
        foreach (var (color, width) in new[] { (SKColors.White, 9), (SKColors.Magenta, 5) })
        {
            using var paint = new SKPaint { Color = color, IsStroke = true, StrokeWidth = width, IsAntialias = true };
            foreach (var item in stage.Items)
                canvas.DrawCircle(Pixel(stage, item.Position), stage.Camera.PixelsPerUnit * PictureScale * 0.62f, paint);
        }
    }

    private static void Save(SKBitmap screen, MapStage stage, string path)
    {
        var (topRight, bottomLeft) = (Pixel(stage, stage.Size), Pixel(stage, Vector2.Zero));
        using var map = new SKBitmap();
        screen.ExtractSubset(map, new SKRectI(0, (int)topRight.Y + 1, screen.Width, (int)bottomLeft.Y));
        using var png = map.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKPoint Pixel(MapStage stage, Vector2 world)
    {
        var point = stage.Camera.WorldToScreen(world);
        return new SKPoint(point.X * PictureScale, (Screen.Height - point.Y) * PictureScale);
    }
}
