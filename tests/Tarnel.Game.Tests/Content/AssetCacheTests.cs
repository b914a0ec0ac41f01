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
        Assert.NotEmpty(Assert.IsType<byte[]>(Assert.Single(delivered)));

        foreach (var prop in Enum.GetValues<PropsType>())
            GameAssetMgr.GetPropsSprite(prop, delivered.Add);

        Assert.Equal(3, delivered.OfType<Sprite>().Distinct().Count());
    }

    [Fact]
    public void A_file_that_is_no_package_is_deleted_and_fails_the_packages_loaded_with_it()
    {
        var (real, rubbish) = (LevelIndependentAssets.PackageConfig.GetPackagePath("township", "SceneAsset"), _game.Folder["rubbish"]);
        File.WriteAllText(rubbish, "not a package");
        bool? loaded = null;

        AssetBundleMgr.LoadABs([rubbish, real], (ok, _) => loaded = ok);
        _game.Robot.WaitUntil(() => loaded is not null);

        Assert.Equal((false, false, true), (loaded!.Value, File.Exists(rubbish), File.Exists(real)));
    }
}
