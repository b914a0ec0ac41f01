/*
 * Checks the loading of game assets and packages in a headless game that has launched only its
 * services. Loads report through callbacks, so a test starts them, lets the game's Robot wait for
 * the outcome and then inspects it. The cache tests call InitCache first and wait for
 * IsCacheFinish before they rely on preloaded pictures.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class AssetCacheTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchServicesOnly();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_has_been_loaded_comes_at_once_and_what_does_not_exist_never_comes()
    {
        var delivered = new List<object>();
        GameAssetMgr.Instance.InitCache();
        GameAssetMgr.LoadSpriteAsync("Props/nothing", delivered.Add);
        GameAssetMgr.GetThaiFont(delivered.Add);
        _game.Robot.WaitUntil(() => GameAssetMgr.Instance.IsCacheFinish && delivered.Count > 0);
        // The font is the single delivery, which also proves that the missing sprite's callback
        // has not run.
        Assert.NotEmpty(Assert.IsType<byte[]>(Assert.Single(delivered)));

        foreach (var prop in Enum.GetValues<PropsType>())
            GameAssetMgr.GetPropsSprite(prop, delivered.Add);

        // Nothing waits after the loop, so cached sprites must be delivered within the call
        // itself. The font is in the list too and is filtered out.
        Assert.Equal(3, delivered.OfType<Sprite>().Distinct().Count());
    }

    [Fact]
    public void The_large_pictures_of_the_covers_over_a_map_are_preloaded_at_the_start()
    {
        // Smaller pictures are preloaded anyway; a large one left out would be decoded on the main thread as a level opens.
        const int mostPixelsOfASmallPicture = 400 * 400;
        GameAssetMgr.Instance.InitCache();
        _game.Robot.WaitUntil(() => GameAssetMgr.Instance.IsCacheFinish);
        var preloaded = GameAssetMgr.EverydayArt.Select(address => ShippedContent.Require<Sprite>(address).Texture).ToHashSet();

        // The label may also cover assets that are not templates; those are left out.
        var covers = ShippedContent.WithLabel("covers").Where(address => ShippedContent.Load<Template>(address) is not null).ToList();
        // Instantiating a template gives access to the renderers in its whole tree. Only textures
        // of more than 160,000 pixels count.
        var large = covers.SelectMany(address => ShippedContent.Require<Template>(address).Instantiate().GetAllInTree<SpriteRenderer>())
            .Select(renderer => renderer.Sprite?.Texture)
            .OfType<Texture>()
            .Where(texture => texture.Width * texture.Height > mostPixelsOfASmallPicture)
            .ToHashSet();

        // An empty set is a subset of anything, so these two checks keep the last one from passing
        // without having compared a picture.
        Assert.Contains("Covers/Cloud", covers);
        Assert.NotEmpty(large);
        Assert.Subset(preloaded, large);
    }

    [Fact]
    public void A_file_that_is_no_package_is_deleted_and_fails_the_packages_loaded_with_it()
    {
        var (real, rubbish) = (LevelIndependentAssets.PackageConfig.GetPackagePath("township", "SceneAsset"), _game.Folder["rubbish"]);
        File.WriteAllText(rubbish, "not a package");
        // Stays null until the callback runs, which tells "not finished" from "failed".
        bool? loaded = null;

        AssetBundleMgr.LoadABs([rubbish, real], (ok, _) => loaded = ok);
        _game.Robot.WaitUntil(() => loaded is not null);

        // One bad file makes the whole load report failure, but only that file is deleted; the
        // real package stays on disk.
        Assert.Equal((false, false, true), (loaded!.Value, File.Exists(rubbish), File.Exists(real)));
    }
}
