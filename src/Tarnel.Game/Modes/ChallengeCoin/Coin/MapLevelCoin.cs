/*
 * Places a random share of a map's coins and keeps the score as they are found. OnSceneLoaded
 * reads the coin data, attaches the coins that ride on scenery, then fills up with free ones and
 * adds up their worth. FindItem removes a coin from allCoinType, adds its worth to FindCoinAmount
 * and tells the view, which reads CoinsLeft to see whether all are found. Hints use the same
 * dictionary. What was added outside the scene is destroyed on unload.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Progress.RemoteConfigs;

namespace LevelAndUI.Challenge;

/// <summary>A coin level while it is open: it scatters the coins over a map and counts those that are found.</summary>
public sealed class MapLevelCoin : InternalMapLevelBase<MapLevelCoin, CoinLevelView, CoinLevelAndUI>
{
    /// <summary>More than any map has places for.</summary>
    private const int AllPoints = 500;
    private const float UsualCameraSize = 7;

    private static readonly Vector2 UsualCameraPos = new(9, 9);
    /// <summary>
    /// The roots are tried in this order and the first match wins. Each is joined to the path with
    /// nothing in between, so the path has to bring its own separator.
    /// </summary>
    private static readonly string[] CarrierRoots = ["Ordinary", "TreasuresOnWhatAnimation", "BigItem"];

    private readonly CoinLevel _files;

    /// <summary>The coins that are still to be found, in the order in which they were placed.</summary>
    private readonly OrderedDictionary<SceneObject, CoinType> allCoinType = [];

    /// <summary>What stands outside the map's scene, and so does not go with it.</summary>
    private readonly List<SceneObject> _additions = [];

    /// <summary>The settings as they were when the level opened, so that a fetch cannot change the worth of its coins.</summary>
    private readonly CoinRemoteConfig _settings = GameConfig.GetConfig<CoinRemoteConfig>();
    private CoinLevelMapData coinLevelMapData = new();
    /// <summary>
    /// The number of coins placed, where AllCoinAmount is their worth. It stays fixed, so the
    /// number found is this less CoinsLeft.
    /// </summary>
    private int allCoinCount;

    public MapLevelCoin(CoinLevel files)
    {
        _files = files;
        UseFiles(files.currentMapAsset, files.currentSceneAsset, files.coinAdapterAsset);
    }

    public enum CoinType
    {
        None,
        OneCoin,
        ManyCoin,
    }

    public override ELevelType LevelType => ELevelType.Coin;

    public override GameType GameType => GameType.Coin;

    /// <summary>The worth of all coins that were placed.</summary>
    public int AllCoinAmount { get; private set; }

    /// <summary>
    /// A sum of worth and not a count: with the default settings, two single coins and one of the
    /// many kind make 1 + 1 + 3 = 5.
    /// </summary>
    public int FindCoinAmount { get; private set; }

    public int CoinsLeft => allCoinType.Count;

    public override bool HasHintTarget => CoinsLeft > 0;

    private static bool ShowsAllPoints => DebugOptions.IsOpenCheat && DebugOptions.Current.IsShowCoinAllPoint;

    /// <summary>
    /// The limit for this kind counts riding and free coins together. The testers' switch raises it
    /// to AllPoints so that it no longer holds any place back.
    /// </summary>
    private int CoinOne => ShowsAllPoints ? AllPoints : _settings.once_coin_show_count;

    private int CoinMany => ShowsAllPoints ? AllPoints : _settings.many_coin_show_count;

    public override bool IsContinue() => false;

    public override string GetItemName(string itemName) =>
        coinLevelMapData.IlDatas.GetValueOrDefault(itemName)?.GetData() ?? itemName;

    /// <summary>The earliest placed of the coins that are left.</summary>
    public InteractionItem? GetCoinItem() => allCoinType.Keys.FirstOrDefault()?.GetInTree<InteractionItem>();

    public override void FindItem(SceneObject item)
    {
        // A finger that was down before the level stopped may still lift on a coin.
        if (View.HasEnded || View.IsTimeOut)
            return;

        // Removal is also the test for a valid coin: a second find of the same object, or an
        // object that was not placed as a coin, is not in the dictionary and earns nothing.
        if (!allCoinType.Remove(item, out var type))
        {
            GameLog.LogError("没有在生成的对象中找到金币");
            return;
        }

        FindCoinAmount += GetCoinAmount(type);
        GameLog.Log("找到了" + item.Name);
        MusicManager.Instance.PlayEffectMusic(ESoundType.audio_click_coin);
        var picture = GetThumbnail(item.Name);
        // The coin has already left the dictionary, so the number found includes it: with 180
        // placed and 179 left, the label gets 1.
        View.ShowFoundLabel(item.Position, picture, allCoinCount, allCoinCount - CoinsLeft, item.Name);
        Analytics.TreasureFind(GameType, MapID, item.Name);
        // The view reads both FindCoinAmount and CoinsLeft here, so the sum and the dictionary
        // must be up to date first. Otherwise the last coin would not be seen as the last.
        View.OnAddFindCount();
        View.ShowEffect(picture, item.Position);
        // The object goes last, because its name and position are read up to the line above.
        RemoveItem(item);
    }

    public override void MagnifierFindItem()
    {
        CountHint();
        // The earliest placed coin left is shown, so riding coins come before free ones.
        if (GetCoinItem() is { } coin)
            ShowHint(coin.Owner, tapped: LevelManager.Instance.ADContinue);
    }

    /// <summary>A coin level is never passed; its view pays it out.</summary>
    public override void OnPassMap()
    {
    }

    protected override void OnSceneLoaded()
    {
        Analytics.LevelLoading(GameType, MapID, SecondsSinceLoadBegan);
        LevelStatisticsData.Reset();
        // The level's time is driven by this update function. It must be taken off again on
        // unload, as OnUnLoadLevelBefore does, or it would go on running after the level.
        CoroutineTools.Instance.AddUpdateFunction(LevelManager.Instance.UpdateLevelTime);
        RemoveRidingItems();
        // The object is made without a parent in the scene, so it is listed in _additions to be
        // destroyed on unload.
        _additions.Add(Require<Template>("Cove").Instantiate(null));
        LoadCoinTreasures();
        InitCamera();
    }

    protected override void OnUnLoadLevelBefore()
    {
        CoroutineTools.Instance.RemoveUpdateFunction(LevelManager.Instance.UpdateLevelTime);
        _additions.ForEach(addition => addition.Destroy());
        allCoinType.Clear();
    }

    protected override void OnUnLoadLeveled()
    {
    }

    /// <summary>
    /// A size other than ManyCoinSize counts as a single coin, so an unknown size in the data still
    /// gives a coin that can be found.
    /// </summary>
    private static CoinType GetCoinType(int sizeType) => sizeType == CoinData.ManyCoinSize ? CoinType.ManyCoin : CoinType.OneCoin;

    private static CoinData[] GetRandomCoinDatas(List<CoinData> places) => Dice.Shuffled(places);

    private static SceneObject? FindCarrier(string path) =>
        CarrierRoots.Select(root => Scenes.FindByPath(root + path)).FirstOrDefault(carrier => carrier is not null);

    private int GetCoinAmount(CoinType type) => type switch
    {
        CoinType.ManyCoin => _settings.many_coin_value,
        CoinType.OneCoin => _settings.one_coin_value,
        _ => 1,
    };

    private Sprite? GetThumbnail(string name) => GetAtlasSprite("CoinSpriteAtlas", name);

    /// <summary>
    /// A zero in the level's values means that the camera was not set, and the usual one is used.
    /// The position is compared with a tiny length, so a point within rounding of the origin also
    /// counts as unset and becomes (9, 9).
    /// </summary>
    private void InitCamera() => PlaceCamera(
        _files.cameraPos.LengthSquared() < 1e-10f ? UsualCameraPos : _files.cameraPos,
        _files.cameraSize == 0 ? UsualCameraSize : _files.cameraSize);

    /// <summary>
    /// Stops the load with the name of the asset when it is absent, so that the level does not open
    /// without its coins or its cove.
    /// </summary>
    private T Require<T>(string name) where T : class =>
        currentAdapterAssetBundle.Get<T>(name) ?? throw new InvalidDataException($"The coin level has no '{name}'.");

    private void LoadCoinTreasures()
    {
        // The asset is looked up by the name of the class, so renaming CoinLevelMapData would also
        // change the name that is searched for.
        coinLevelMapData = SerializeTools.JsonConvertStringToObj<CoinLevelMapData>(Require<string>(nameof(CoinLevelMapData)));
        // Riding coins go first, because PlaceFreeCoins counts them before it fills the rest. The
        // totals are taken after both steps.
        coinLevelMapData.AnimationCoinDatas.ForEach(PlaceRidingCoin);
        PlaceFreeCoins();
        (allCoinCount, AllCoinAmount) = (allCoinType.Count, allCoinType.Values.Sum(GetCoinAmount));
    }

    private void PlaceRidingCoin(AnimationCoinData coin)
    {
        // A coin without its carrier is logged and left out, so it enters neither the count nor
        // the worth and the level can still be completed.
        if (FindCarrier(coin.path) is not { } carrier)
        {
            GameLog.LogError("没有找到这个宝藏的父物体");
            return;
        }

        PlaceCoin(coin, carrier);
        GameLog.Log("随动添加:" + coin.path);
    }

    /// <summary>Fills places at random until, with those that ride, each kind has as many coins as its limit.</summary>
    private void PlaceFreeCoins()
    {
        var (coinOneTreasures, coinManyTreasures) = (new SceneObject("CoinOneTreasures"), new SceneObject("CoinManyTreasures"));
        // The two parents are listed before any coin is placed, and the free coins under them go
        // with them on unload.
        _additions.AddRange(coinOneTreasures, coinManyTreasures);
        var (ones, manys) = (CountOf(CoinType.OneCoin), CountOf(CoinType.ManyCoin));
        foreach (var coin in GetRandomCoinDatas(coinLevelMapData.CoinDatas))
        {
            var isMany = GetCoinType(coin.sizeType) == CoinType.ManyCoin;
            // The counters start at the number of riding coins. With a limit of 170 and 20 riding,
            // 150 free single coins are placed and further ones are passed over, while the other
            // kind goes on filling up to its own limit. Riding coins above the limit stay.
            if (isMany ? manys++ < CoinMany : ones++ < CoinOne)
                PlaceCoin(coin, isMany ? coinManyTreasures : coinOneTreasures);
        }

        int CountOf(CoinType type) => allCoinType.Values.Count(placed => placed == type);
    }

    private void PlaceCoin(CoinData coin, SceneObject parent)
    {
        var item = PlaceItem(coin.name, parent, coin.locPos.AsVector2(), coin.layer, InteractionEffect.Coin, coin.rotate.Z);
        // FindItem uses this name to look up the coin's picture and for its report.
        item.Name = coin.name;
        // A new key goes to the end of the dictionary, which keeps the placing order that
        // GetCoinItem relies on.
        allCoinType[item] = GetCoinType(coin.sizeType);
    }
}
