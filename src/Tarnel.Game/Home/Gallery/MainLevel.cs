using LevelAndUI;
using LevelAndUI.Challenge;
using LevelAndUI.Findit;
using LevelAndUI.Match;
using Tarnel.Engine.Run;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Home.Gallery;

/// <summary>The openers and file sets of one map's three modes, shared by its card and the mode sheet.</summary>
public sealed class MainLevel
{
    private static readonly RunLocal<Dictionary<string, MainLevel>> allMainLevels = new(() => []);

    private int levelIndex;

    private MainLevel(MapAsset files) => (finditMapAsset, findit) = (files, FinditLevelAndUI.For(files));

    public string mapID => finditMapAsset.MapId;

    public MapAsset finditMapAsset { get; }

    public MatchAsset? matchMapAsset { get; private set; }

    public CoinLevel? coinLevel { get; private set; }

    public LevelAndUIBase findit { get; }

    public LevelAndUIBase? match { get; private set; }

    public CoinLevelAndUI? coin { get; private set; }

    /// <summary>The map's name in the current language.</summary>
    public string Title => AllConfigManager.mainOneTypesLevelConfig!.GetLevelNameText(mapID);

    /// <summary>The map's entry; none when it has no files. The first call for a map starts all its downloads.</summary>
    public static MainLevel? GetMainLevel(string mapId)
    {
        if (allMainLevels.Value.TryGetValue(mapId, out var known))
            return known;
        if (ResourceSubstitutionManager.Instance.GetMapAsset(mapId) is not { } files)
            return null;

        var level = new MainLevel(files);
        level.Cache();
        return allMainLevels.Value[mapId] = level;
    }

    /// <summary>Takes the map's place in the gallery, and makes the map ready if the player is about to reach it.</summary>
    public void CacheMapAsset(int levelIndex)
    {
        this.levelIndex = levelIndex;
        Cache();
    }

    private void Cache()
    {
        matchMapAsset ??= ResourceSubstitutionManager.Instance.GetMatchAsset(mapID);
        coinLevel ??= ResourceSubstitutionManager.Instance.GetCoinLevel(mapID);
        if (levelIndex > PlayerDataMgr.Instance.playerData.GetPlayerUnlockLevel(ELevelType.Find_It) + 1)
            return;

        if (matchMapAsset is not null)
            match = new MatchLevelAndUI(matchMapAsset);
        if (coinLevel is not null)
            coin = new CoinLevelAndUI(coinLevel, AllConfigManager.mainOneTypesLevelConfig!.GetLevelData(mapID));

        finditMapAsset.TryDownLoadAssets(addToFirst: false);
        matchMapAsset?.TryDownLoadAssets();
        coinLevel?.TryDownLoad();
    }
}
