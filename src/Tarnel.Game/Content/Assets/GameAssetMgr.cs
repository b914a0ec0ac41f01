using System.Collections;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Routines;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Content.Assets;

/// <summary>Loads shipped content by address and keeps it for the rest of the run.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class GameAssetMgr : MonoSingleton<GameAssetMgr>
{
    /// <summary>
    /// The large pictures that every session shows, with the covers over a map's closed areas, which would otherwise
    /// be decoded on the main thread in the first frames of a level and as its first area opens. The others are
    /// decoded when they are first drawn.
    /// </summary>
    public static readonly IReadOnlyList<string> EverydayArt =
    [
        "Art/curtain-left", "Art/curtain-right", "Art/wallpaper", "Art/rays", "Art/hint-circle",
        "Covers/CloudBankPicture", "Covers/SeaPicture", "Covers/CloudStripPicture",
    ];

    private readonly Dictionary<string, object> _handleDict = [];
    private readonly Dictionary<string, ContentPackage> _loadedABMap = [];

    /// <summary>The start-up preload has ended, well or not.</summary>
    public bool IsCacheFinish { get; private set; }

    /// <summary>
    /// The item that has been loaded from an address, or null. A configuration asset is loaded as its JSON text and
    /// becomes an object of its class when it is first asked for as one.
    /// </summary>
    public static T? GetAddressAsset<T>(string address) where T : class, new()
    {
        var items = Instance._handleDict;
        if (items.GetValueOrDefault(address) is string json)
            items[address] = ShippedConfig.Parse<T>(address, json);

        return (T?)items.GetValueOrDefault(address);
    }

    /// <summary>Calls back with a configuration asset, at once when it is cached.</summary>
    public static void LoadConfig<T>(string address, Action<T> callback) where T : class, new()
    {
        if (GetAddressAsset<T>(address) is { } cached)
            callback(cached);
        else
            Instance.LoadAssetAsync<string>(address, _ => callback(GetAddressAsset<T>(address)!));
    }

    public static void LoadSpriteAsync(string address, Action<Sprite>? callback) => Instance.LoadAssetAsync(address, callback);

    public static Task<Sprite?> LoadSpriteAsync(string address) => Instance.LoadAssetAsync<Sprite>(address);

    public static void GetPropsSprite(PropsType propsType, Action<Sprite>? callback) => LoadSpriteAsync(
        propsType switch
        {
            PropsType.Coin => "Props/coin",
            PropsType.Magnifier => "Props/hint",
            PropsType.Hourglasses => "Props/hourglass",
            _ => throw new ArgumentException($"propsType:{propsType}"),
        },
        callback);

    /// <summary>Hands over the file of the Thai font. Labels find it by themselves, as a fall-back.</summary>
    public static void GetThaiFont(Action<byte[]>? callback) => Instance.LoadAssetAsync("Fonts/NotoSansThai", callback);

    /// <summary>Starts to preload the configuration assets, the prop icons and the interface's pictures.</summary>
    public void InitCache() => Preload().Forget();

    public void Initialize() => InitCache();

    /// <summary>Calls back with the item, at once when it is cached. A failure is logged and the callback never runs.</summary>
    public void LoadAssetAsync<T>(string address, Action<T>? callback) where T : class
    {
        Deliver().Forget();

        async Task Deliver()
        {
            if (await LoadAssetAsync<T>(address) is { } item)
                callback?.Invoke(item);
            else
                GameLog.LogError($"Failed to load the {typeof(T).Name} at '{address}'.");
        }
    }

    /// <summary>The item, or null when it cannot be loaded.</summary>
    public async Task<T?> LoadAssetAsync<T>(string address) where T : class
    {
        if (_handleDict.TryGetValue(address, out var cached))
            return (T)cached;

        var item = await AALoader.LoadAssetTask<T>(address);
        if (item is not null)
            _handleDict[address] = item;

        return item;
    }

    public void ReleaseAsset(string address) => _handleDict.Remove(address);

    public void UnloadAllAddressableAssets() => _handleDict.Clear();

    public ContentPackage? LoadAssetBundle(string path) =>
        _loadedABMap.GetValueOrDefault(path) is { IsAlive: true } cached ? cached : Keep(path, ContentPackage.Load(path));

    public async Task<ContentPackage?> LoadAssetBundleAsync(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            return Keep(path, await ContentPackage.LoadAsync(path));

        GameLog.LogError("abFilePath is null or empty");
        return null;
    }

    public IEnumerator LoadAssetBundleAsync(string? abFilePath, Action<ContentPackage>? successCallback, Action? failCallback)
    {
        var load = LoadAssetBundleAsync(abFilePath);
        yield return load;
        if (load.Result is { } package)
            successCallback?.Invoke(package);
        else
            failCallback?.Invoke();
    }

    public void RemoveAssetBundle(string path, bool unloadAllLoadedObjects)
    {
        if (_loadedABMap.Remove(path, out var package))
            package.Unload(keepPictures: !unloadAllLoadedObjects);
    }

    public void RemoveAssetBundle(ContentPackage package, bool unloadAllLoadedObjects)
    {
        if (_loadedABMap.FirstOrDefault(entry => entry.Value == package).Key is { } path)
            _loadedABMap.Remove(path);

        package.Unload(keepPictures: !unloadAllLoadedObjects);
    }

    public void UnloadAllABAssets()
    {
        foreach (var path in _loadedABMap.Keys.ToArray())
            RemoveAssetBundle(path, unloadAllLoadedObjects: false);
    }

    protected override void OnDestroy()
    {
        UnloadAllAddressableAssets();
        UnloadAllABAssets();
    }

    private async Task Preload()
    {
        try
        {
            await Task.WhenAll(
                CacheLoadLabelAssets<string>("gameconfigs"), CacheLoadLabelAssets<Sprite>("props"), ShippedContent.PreloadAsync(),
                Task.WhenAll(EverydayArt.Select(LoadSpriteAsync)));
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(exception);
        }

        IsCacheFinish = true;
    }

    private Task CacheLoadLabelAssets<T>(string label) where T : class =>
        Task.WhenAll(ShippedContent.WithLabel(label).Select(address => LoadAssetAsync<T>(address)));

    private ContentPackage? Keep(string path, ContentPackage? package)
    {
        if (package is null)
            GameLog.LogError($"Failed to load the content package at '{path}'.");
        else
            _loadedABMap[path] = package;

        return package;
    }
}
