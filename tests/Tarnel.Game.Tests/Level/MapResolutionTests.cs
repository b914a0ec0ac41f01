using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests.Level;

/// <summary>A map whose textures follow the view looks, once the camera rests, as it does with every texture whole.</summary>
public sealed class MapResolutionTests
{
    /// <summary>Of the game's screen: the size of the window that the benchmark plays in.</summary>
    private const float PictureScale = 0.5f;

    private const int FramesInHalfASecond = 30;

    /// <summary>Of any colour channel: the mipmaps of a coarser resolution round a little otherwise than the whole one's.</summary>
    private const int Rounding = 1;

    public static TheoryData<string, string> MapsAndZooms => [.. MapStage.Config.level_datas
        .SelectMany(level => new[] { "opening", "closest", "widest" }.Select(zoom => (level.map_id, zoom)))];

    /// <summary>
    /// The camera flies from the far corner of the map to the place, rests there half a second, and then the frame is
    /// compared with the same frame of a map held whole. Coarser resolutions are those of the whole picture's mipmaps, so
    /// that the two differ only by rounding, at any zoom; at the widest, most of the map is held at a quarter or less.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapsAndZooms))]
    public void AfterHalfASecondAtRestTheFrameIsTheWholeOne(string map, string zoom)
    {
        var level = MapStage.Config.level_datas.Single(level => level.map_id == map);
        using var followed = new MapStage(level, texturesFollowView: true);
        using var whole = new MapStage(level);
        var (place, size) = zoom switch
        {
            "opening" => (followed.Treasures.cameraPos, followed.Treasures.cameraSize),
            "closest" => (followed.Treasures.cameraPos + new Vector2(2, -3), LevelConfiguration.minScale),
            _ => (followed.Camera.Owner.Position, followed.Camera.Size),
        };

        Show(followed, followed.Size - new Vector2(2), LevelConfiguration.minScale);
        for (var frame = 0; frame < FramesInHalfASecond; frame++)
            Draw(followed, place, size).Dispose();

        whole.Host.Step(2 * FramesInHalfASecond);
        using var expected = Draw(whole, place, size);
        var underres = followed.Host.Run.Textures.UnderresArea;
        using var shown = Draw(followed, place, size);
        var (worst, differing) = Compare(shown, expected);
        SaveSideBySide(map, zoom, shown, expected);

        Assert.Equal(underres, followed.Host.Run.Textures.UnderresArea);
        Assert.True(worst <= Rounding, $"A channel differs by {worst}, in {differing} of {shown.Width * shown.Height} pixels.");
        if (zoom != "widest")
            return;

        // What the closest zoom sharpened in the far corner is let go of within two and a half seconds.
        for (var frame = 0; frame < 4 * FramesInHalfASecond; frame++)
            Draw(followed, place, size).Dispose();

        Assert.InRange(HeldShare(followed), 0, 0.25);
    }

    /// <summary>The pixels held of the map's textures, as a share of their whole pixels.</summary>
    private static double HeldShare(MapStage stage)
    {
        stage.Host.Run.Enter();
        var textures = Scenes.AllObjects.Select(thing => thing.Get<SpriteRenderer>()?.Sprite?.Texture).OfType<Texture>().Distinct().ToList();
        return textures.Sum(texture => (double)texture.HeldSize.Width * texture.HeldSize.Height)
            / textures.Sum(texture => (double)texture.Width * texture.Height);
    }

    private static void Show(MapStage stage, Vector2 place, float size)
    {
        for (var frame = 0; frame < FramesInHalfASecond; frame++)
            Draw(stage, place, size).Dispose();
    }

    private static SKBitmap Draw(MapStage stage, Vector2 place, float size)
    {
        stage.Host.Run.Enter();
        (stage.Camera.Owner.Position, stage.Camera.Size) = (place, size);
        stage.Host.Step();
        return stage.Host.Picture(PictureScale);
    }

    private static (int Worst, int Differing) Compare(SKBitmap shown, SKBitmap expected)
    {
        var (a, b) = (shown.Pixels, expected.Pixels);
        var (worst, differing) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            var most = Math.Max(Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)), Math.Abs(a[i].Blue - b[i].Blue));
            worst = Math.Max(worst, most);
            differing += most > 0 ? 1 : 0;
        }

        return (worst, differing);
    }

    private static void SaveSideBySide(string map, string zoom, SKBitmap shown, SKBitmap expected)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures", "resolution");
        Directory.CreateDirectory(folder);
        using var both = new SKBitmap(shown.Width * 2, shown.Height);
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                both.SetPixel(x, y, shown.GetPixel(x, y));
                both.SetPixel(x + shown.Width, y, expected.GetPixel(x, y));
            }
        }

        using var png = both.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"{map}-{zoom}.png"), png.ToArray());
    }
}
