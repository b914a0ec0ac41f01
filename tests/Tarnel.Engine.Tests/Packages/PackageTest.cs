using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tests;

/// <summary>A headless run with a camera of 100 pixels a unit, whose packages and shipped content the test writes.</summary>
public abstract class PackageTest : IDisposable
{
    protected PackageTest()
    {
        Host = new HeadlessHost(new RunSettings { DataFolder = Folder["data"], ContentFolder = Folder["shipped"] });
        new SceneObject("Camera").Add(new Camera { Size = 9.6f, Backdrop = Color.Black });
    }

    protected TemporaryFolder Folder { get; } = new();

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A square of one colour, or a part of one on a clear ground.</summary>
    protected static PackedPicture Square(string name, SKColor color, int side = 100, SKRectI? part = null)
    {
        var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(color, part ?? bitmap.Info.Rect);
        return new PackedPicture(name, bitmap);
    }

    protected string Save(Action<PackageWriter> fill, string file = "test.zip")
    {
        var writer = new PackageWriter(Path.GetFileNameWithoutExtension(file));
        fill(writer);
        writer.Save(Folder[file]);
        return Folder[file];
    }

    protected ContentPackage Open(Action<PackageWriter> fill, string file = "test.zip") => ContentPackage.Load(Save(fill, file))!;

    /// <summary>What the screen shows at a point given in hundreds of pixels from its centre.</summary>
    protected SKColor ColorAt(float x, float y)
    {
        using var picture = Host.Picture(1);
        return picture.GetPixel((int)(Screen.Width / 2 + x * 100), (int)(Screen.Height / 2 - y * 100));
    }
}
