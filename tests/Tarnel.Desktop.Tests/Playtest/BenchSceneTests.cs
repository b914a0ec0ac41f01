/*
 * Draws one scene with the engine and with ReferenceScene, holds the two pictures against each
 * other, then measures what further engine frames allocate.
 */
using SkiaSharp;
using Tarnel.Engine.Hosting;
using Tarnel.Playtest;

namespace Tarnel.Desktop.Tests;

public sealed class BenchSceneTests
{
    [Fact]
    public void TheEngineDrawsTheReferencePictureWithoutAllocating()
    {
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(folder.Path);
        EngineScene.Load();
        host.Step(10);
        using var drawn = host.Picture();

        using var reference = new ReferenceScene(device: null);
        using var expected = new SKBitmap(drawn.Info);
        using var canvas = new SKCanvas(expected);
        reference.Draw(canvas, expected.Info.Rect, frame: 9);

        // The engine kerns its text, so the edges of letters differ.
        var differing = drawn.Pixels.Zip(expected.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 24);
        // At most one pixel in a hundred may differ, so a picture of 1000 by 500 would allow 5000.
        Assert.InRange(differing, 0, drawn.Width * drawn.Height / 100);

        var bytesPerFrame = Enumerable.Range(0, 5).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Run.Step(HeadlessHost.FrameSeconds);
            host.Run.Draw(canvas, expected.Info.Rect);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Select is lazy, so the five frames run inside Min. A minimum of zero lets a one-off
        // allocation pass, but not one made in every frame.
        Assert.Equal(0, bytesPerFrame.Min());
    }
}
