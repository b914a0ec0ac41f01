using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Tests;

/// <summary>
/// A picture of 1024 pixels from a package whose pictures scale, in a run whose textures follow the view, drawn by a
/// camera on a screen of 1080 by 1920. At a camera size of 9.6 a texture pixel is a screen pixel.
/// </summary>
public sealed class TextureResidencyTests : IDisposable
{
    private const int Side = 1024;
    private const float OneToOne = 9.6f;

    /// <summary>A frame that began three frames' time after the one before.</summary>
    private const float LateFrameSeconds = 3 * HeadlessHost.FrameSeconds;

    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessHost _host;
    private readonly Camera _camera;
    private readonly SpriteRenderer _picture;

    public TextureResidencyTests()
    {
        _host = new HeadlessHost(new RunSettings { DataFolder = _folder["data"], TexturesFollowView = true });
        var writer = new PackageWriter("map");
        using (var pixels = new SKBitmap(Side, Side))
        {
            pixels.Erase(SKColors.OrangeRed);
            writer.AddPicture(new PackedPicture("ground", pixels));
            writer.Save(_folder["map.zip"]);
        }

        var package = ContentPackage.Load(_folder["map.zip"], picturesScale: true)!;
        _picture = new SceneObject().Add(new SpriteRenderer { Sprite = package.Get<Sprite>("ground") });
        _camera = new SceneObject("Camera").Add(new Camera { Size = OneToOne, Backdrop = Color.Black });
    }

    private Texture Texture => _picture.Sprite!.Texture;

    private TextureResidency Residency => _host.Run.Textures;

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(OneToOne / 2, Side)]
    [InlineData(OneToOne, Side)]
    [InlineData(OneToOne * 1.9f, Side)]
    [InlineData(OneToOne * 2, Side / 2)]
    [InlineData(OneToOne * 4, Side / 4)]
    [InlineData(OneToOne * 40, Side / 4)]
    public void WhatIsDrawnIsHeldAtTheCoarsestLevelThatTheZoomNeedsButNeverAtTheSmallest(float cameraSize, int heldSide)
    {
        _camera.Size = cameraSize;
        DrawFrames(3);
        var underres = Residency.UnderresArea;
        DrawFrames(1);

        Assert.Equal(new SKSizeI(heldSide, heldSide), Texture.HeldSize);
        Assert.Equal(underres, Residency.UnderresArea);
    }

    [Fact]
    public void TheFirstFrameShowsTheSmallestResolutionAndTheNextOnesTheSharpOne()
    {
        using (var first = _host.Picture(1))
            Assert.InRange(first.GetPixel(Screen.Width / 2, Screen.Height / 2).Green, 0x40, 0x4a);

        Assert.Equal(new SKSizeI(128, 128), Texture.HeldSize);
        Assert.True(Residency.UnderresArea > 0);

        var underres = Residency.UnderresArea;
        DrawFrames(3);
        Assert.Equal(new SKSizeI(Side, Side), Texture.HeldSize);
        Assert.Equal(underres, Residency.UnderresArea);
    }

    /// <summary>The smallest resolution is decoded on the main thread and the sharp one on a decoder's; neither again.</summary>
    [Fact]
    public void EachDecodeCountsOnceOnWhicheverThreadItRan()
    {
        DrawFrames(3);
        Assert.Equal(new SKSizeI(Side, Side), Texture.HeldSize);
        Assert.Equal(2, Residency.DecodedPictures);

        DrawFrames(3);
        Assert.Equal(2, Residency.DecodedPictures);
    }

    /// <summary>A camera that passed by often comes back, so what it left stays longer than what it only zoomed out of.</summary>
    [Fact]
    public void ASharpResolutionStaysFiveSecondsAfterTheViewLeavesAndThenGoesBackToTheSmallest()
    {
        DrawFrames(3);
        _camera.Owner.Position = new Vector2(1000, 0);

        DrawFrames(290);
        Assert.Equal(Side, Texture.HeldSize.Width);
        DrawFrames(20);
        Assert.Equal(128, Texture.HeldSize.Width);
    }

    [Fact]
    public void AZoomOutGoesCoarserOnlyOnceTheFinerLevelHasNotBeenNeededForAWhile()
    {
        DrawFrames(3);
        _camera.Size = OneToOne * 4;

        DrawFrames(60);
        Assert.Equal(Side, Texture.HeldSize.Width);
        DrawFrames(70);
        Assert.Equal(Side / 4, Texture.HeldSize.Width);
    }

    [Fact]
    public void APanBringsThePictureSharpBeforeItComesIntoView()
    {
        _camera.Owner.Position = new Vector2(-30, 0);
        DrawFrames(3);
        Assert.Equal(0, Texture.HeldSize.Width);

        var (drawn, underres) = (Residency.DrawnArea, Residency.UnderresArea);
        while (Residency.DrawnArea == drawn)
        {
            _camera.Owner.Position += new Vector2(0.4f, 0);
            DrawFrames(1);
        }

        Assert.Equal(underres, Residency.UnderresArea);
    }

    /// <summary>
    /// A sliced picture of 1024 pixels of noise with corners of 256, in the interface of a screen drawn at a share of its
    /// size. Each slice asks for its own level, a stretched middle too. Held one level below the whole picture or
    /// whole, its corners, which are drawn at the scale of that level, show the pixels that the whole picture gives.
    /// </summary>
    [Theory]
    [InlineData(1, 1024, 1024, 1, Side, true)]
    [InlineData(1, 1024, 1024, 0.5f, Side / 2, true)]
    [InlineData(0.25f, 1024, 256, 0.5f, Side, true)]
    [InlineData(0.25f, 256, 256, 0.5f, Side / 4, false)]
    public void ASlicedPictureIsHeldAtTheLevelThatItsSlicesNeed(float sliceScale, float width, float height, float share, int heldSide, bool drawsAsWhole)
    {
        var writer = new PackageWriter("interface");
        using (var pixels = new SKBitmap(Side, Side))
        {
            var random = new Random(1);
            ReadOnlySpan<SKColor> inks = [SKColors.White, SKColors.Navy, SKColors.Gold, SKColors.Teal];
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                    pixels.SetPixel(x, y, inks[random.Next(inks.Length)]);
            }

            writer.AddPicture(new PackedPicture("frame", pixels) { Border = new Edges(Side / 4) }, PackageWriter.Lossless);
            writer.Save(_folder["interface.zip"]);
        }

        var sliced = ContentPackage.Load(_folder["interface.zip"], picturesScale: true)!.Get<Sprite>("frame")!;
        var picture = new Picture(sliced) { SliceScale = sliceScale }.Sized(width, height);
        Ui.Views.With(picture);

        DrawFrames(30, share);
        var underres = Residency.UnderresArea;
        using var drawn = _host.Picture(share);
        Assert.Equal(new SKSizeI(heldSide, heldSide), sliced.Texture.HeldSize);
        Assert.Equal(underres, Residency.UnderresArea);
        if (!drawsAsWhole)
            return;

        picture.Sprite = ContentPackage.Load(_folder["interface.zip"])!.Get<Sprite>("frame");
        using var whole = _host.Picture(share);
        var (left, top, corner) = ((int)((Screen.Width - width) / 2 * share), (int)((Screen.Height - height) / 2 * share), (int)(Side / 4 * sliceScale * share));
        var (right, bottom) = (left + (int)(width * share) - corner, top + (int)(height * share) - corner);
        var worst = 0;
        foreach (var (x, y) in ((int, int)[])[(left, top), (right, top), (left, bottom), (right, bottom)])
        {
            for (var dy = 0; dy < corner; dy++)
            {
                for (var dx = 0; dx < corner; dx++)
                {
                    var (a, b) = (drawn.GetPixel(x + dx, y + dy), whole.GetPixel(x + dx, y + dy));
                    worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                }
            }
        }

        Assert.InRange(worst, 0, 2);
    }

    /// <summary>
    /// Twenty-four pictures of 1024 pixels, drawn whole on top of each other, whose decoded levels stay off the device
    /// for a long while: what waits is bounded in bytes, and the rest waits undecoded until there is room.
    /// </summary>
    [Fact]
    public void TheBacklogOfDecodedLevelsStaysWithinItsBytesAndAllArriveInTheEnd()
    {
        var writer = new PackageWriter("stack");
        using (var pixels = new SKBitmap(Side, Side))
        {
            for (var i = 0; i < 24; i++)
            {
                pixels.Erase(new SKColor((byte)(i * 10), 0x80, 0x40));
                writer.AddPicture(new PackedPicture($"layer{i}", pixels));
            }

            writer.Save(_folder["stack.zip"]);
        }

        var stack = ContentPackage.Load(_folder["stack.zip"], picturesScale: true)!;
        var layers = Enumerable.Range(0, 24)
            .Select(i => new SceneObject().Add(new SpriteRenderer { Sprite = stack.Get<Sprite>($"layer{i}") }).Sprite!.Texture).ToList();
        Residency.DecodeDelayFrames = 10;

        var most = 0L;
        for (var frame = 0; frame < 9; frame++)
        {
            DrawFrames(1);
            most = Math.Max(most, Residency.BacklogBytes);
        }

        Assert.InRange(most, TextureResidency.MostBacklogBytes, TextureResidency.MostBacklogBytes + (Side * Side * 4));
        Assert.All(layers, layer => Assert.Equal(128, layer.HeldSize.Width));

        for (var frame = 0; frame < 120 && layers.Any(layer => layer.HeldSize.Width < Side); frame++)
            DrawFrames(1);

        Assert.All(layers, layer => Assert.Equal(Side, layer.HeldSize.Width));
        Assert.Equal(0, Residency.BacklogBytes);
    }

    /// <summary>
    /// Four pictures whose decoded levels wait together, drawn in frames that each began well after a frame's time:
    /// every frame moves one of them, so that the frames that were late already grow no longer, and all come in the end.
    /// </summary>
    [Fact]
    public void AfterAFrameThatRanLateTheNextMovesOnlyOneDecodedLevel()
    {
        var layers = Enumerable.Range(0, 4)
            .Select(i => new SceneObject().Add(new SpriteRenderer { Sprite = PictureOf($"late{i}", new SKColor((byte)(i * 60), 0x40, 0x80)) }).Sprite!.Texture)
            .ToList();
        List<int> sharp = [];
        for (var frame = 0; frame < 12; frame++)
        {
            _host.FinishBackgroundWork();
            _host.Run.Step(LateFrameSeconds);
            _host.Picture(1).Dispose();
            sharp.Add(layers.Count(layer => layer.HeldSize.Width == Side));
        }

        Assert.All(sharp.Zip(sharp.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Equal(layers.Count, sharp[^1]);
    }

    /// <summary>
    /// A view of two pictures of 1024 pixels opens on a machine whose decoded levels come some frames late; the second
    /// picture is set two frames after the opening, as a view does that fills itself in. The frames stay off the screen
    /// until both are sharp, and the first one shown draws nothing coarser than it will settle at; a hold that would last
    /// longer than its limit is cut short then.
    /// </summary>
    [Theory]
    [InlineData(3, false, 4, false)]
    [InlineData(3, true, 6, false)]
    [InlineData(12, false, 8, true)]
    public void AViewThatOpensIsFirstShownOnceEveryPictureThatItDrawsIsSharp(int delay, bool setLate, int heldFrames, bool cutShort)
    {
        var (first, second) = (PictureOf("first", SKColors.Teal), PictureOf("second", SKColors.Gold));
        var late = new Picture { Sprite = setLate ? null : second }.Sized(400, 400).At(0, -500);
        var view = new Element(new Picture(first).Sized(400, 400).At(0, 500), late).Fill();
        _picture.Owner.Destroy();
        _host.DrawingScale = 0.5f;
        var shown = new List<(bool Shown, bool Short)>();
        _host.FrameDrawn += (_, isShown, _) => shown.Add((isShown, Residency.WasFrameShort));
        _host.Step();

        Residency.DecodeDelayFrames = delay;
        Ui.Views.With(view);
        _host.Run.HoldFramesForPictures(view);
        shown.Clear();
        for (var frame = 0; frame < 12; frame++)
        {
            if (frame == 2)
                late.Sprite = second;

            _host.Step();
        }

        Assert.Equal(heldFrames, shown.FindIndex(frame => frame.Shown));
        Assert.Equal(cutShort, shown[heldFrames].Short);
        Assert.Equal(cutShort ? 1 : 0, Residency.HoldsCutShort);
    }

    /// <summary>
    /// The map's picture goes with its package while it is still drawn, as a level's do under the view that opens once
    /// the level has been unloaded. No resolution of it will come: it is not asked for again and again, and the view's
    /// first frame waits only for the view's own picture.
    /// </summary>
    [Fact]
    public void APictureWhosePackageHasGoneIsNeitherAskedForNorWaitedFor()
    {
        var view = new Element(new Picture(PictureOf("view", SKColors.Teal)).Sized(400, 400)).Fill();
        _host.DrawingScale = 0.5f;
        var shown = new List<bool>();
        _host.FrameDrawn += (_, isShown, _) => shown.Add(isShown);
        _host.StepSeconds(0.1f);

        Residency.DecodeDelayFrames = 3;
        Texture.Dispose();
        Ui.Views.With(view);
        _host.Run.HoldFramesForPictures(view);
        shown.Clear();
        _host.StepSeconds(0.2f);

        Assert.Equal(4, shown.IndexOf(true));
        Assert.Equal(0, Residency.HoldsCutShort);
        Assert.Equal(0, Residency.BacklogBytes);
    }

    /// <summary>A run that ends with decodes under way and levels waiting ends its decoding threads and keeps nothing.</summary>
    [Fact]
    public void TheEndOfTheRunEndsTheDecodersAndLetsGoOfTheBacklog()
    {
        Residency.DecodeDelayFrames = 100;
        DrawFrames(3);
        Assert.True(Residency.DecoderThreads > 0);
        Assert.True(Residency.BacklogBytes > 0);

        _host.Dispose();

        Assert.Equal(0, Residency.DecoderThreads);
        Assert.Equal(0, Residency.BacklogBytes);
    }

    private Sprite PictureOf(string name, SKColor ink)
    {
        var writer = new PackageWriter(name);
        using (var pixels = new SKBitmap(Side, Side))
        {
            pixels.Erase(ink);
            writer.AddPicture(new PackedPicture(name, pixels));
            writer.Save(_folder[$"{name}.zip"]);
        }

        return ContentPackage.Load(_folder[$"{name}.zip"], picturesScale: true)!.Get<Sprite>(name)!;
    }

    private void DrawFrames(int frames, float share = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _host.Step();
            _host.Picture(share).Dispose();
        }
    }
}
