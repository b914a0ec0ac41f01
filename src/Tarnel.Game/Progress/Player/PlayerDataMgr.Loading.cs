/*
 * Loads the saved record at start and brings it to the layout keyed by map id. InitData reads the
 * file, or writes a fresh record if there is none, then converts old per-type lists when no map
 * entry exists. A record still empty after that gets the first find-it map. The main level is
 * checked last, because conversion sets it anew.
 */
using Tarnel.Engine.Routines;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Progress.Player;

public sealed partial class PlayerDataMgr
{
    /// <summary><see cref="InitData"/> has run to its end.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Reads the record at once. One without maps, new or of the old layout, gets them when the level lists are there.</summary>
    public async Task InitData()
    {
        ReadPlayerData();
        if (playerData.PlayerMapInfos.Count == 0)
        {
            await Delay.Until(() => GameAssetMgr.Instance.IsCacheFinish && MapLists.ConfigOf(ELevelType.Find_It) is not null);
            TrySetPlayerMapInfoByTypeLevelData();
        }

        // A new player has no old lists, so the conversion adds nothing and this opens the first
        // map, which also saves the record.
        if (playerData.PlayerMapInfos.Count == 0 && MapLists.Of(ELevelType.Find_It) is [var first, ..])
            playerData.UnlockNewMap(first);

        CheckPlayerMainLevelCount(save: false);
        IsLoaded = true;
    }

    /// <summary>Raises the main level to the number of maps passed, should it ever lie below.</summary>
    public void CheckPlayerMainLevelCount(bool save)
    {
        // With 3 maps passed, a main level of 2 becomes 3, while one of 5 is left alone.
        var passed = playerData.PlayerMapInfos.Values.Count(entry => entry.mainPass > 0);
        if (playerData.MainLevel >= passed)
            return;

        FirebaseUtil.LogException(new InvalidDataException($"玩家进度异常，记录进度{playerData.MainLevel},推算进度{passed}"));
        playerData.MainLevel = passed;
        if (save)
            SaveOrCreatPlayerData();
    }

    private void ReadPlayerData()
    {
        if (!File.Exists(JsonPath))
        {
            SaveOrCreatPlayerData();
            return;
        }

        // Declared outside the try so that the report can include the text; it stays empty if the
        // read itself fails.
        var text = "";
        try
        {
            text = FileTools.ReadTextFile(JsonPath);
            playerData = SerializeTools.JsonConvertStringToObj<PlayerData>(text);
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(new InvalidDataException("playerdata反序列初始化失败, 序列化字符串:" + text, exception), text);
            // Done before the fresh record takes over, since the next save writes to the same
            // path.
            FileTools.KeepDamagedCopy(JsonPath);
            playerData = new PlayerData();
        }
    }

    /// <summary>Turns the lists of an old record into entries by map. The lists stay as they are.</summary>
    private void TrySetPlayerMapInfoByTypeLevelData()
    {
        var lists = playerData.PlayerThisTypeLevelDatas.OfType<PlayerThisTypeLevelData>().ToList();
        // Must be set before the loop, as ConvertList uses it as the limit for find-it and match
        // lists alike.
        playerData.MainLevel = lists.Find(list => list.LevelType == ELevelType.Find_It)?.PlayedLevelCount ?? 0;
        foreach (var list in lists)
        {
            if (list.LevelType is not (ELevelType.Find_It or ELevelType.Match))
                this.LogError($"typePlayerLevelData.LevelType:{list.LevelType}");
            else if (MapLists.ConfigOf(list.LevelType) is { } config)
                ConvertList(list, config);
            else
                FirebaseUtil.LogException(new NullReferenceException($"{list.LevelType}玩法获取关卡配置为null"));
        }

        SaveOrCreatPlayerData();
    }

    private void ConvertList(PlayerThisTypeLevelData list, OneTypesLevelConfig config)
    {
        foreach (var (j, old) in list.PlayerLevelDataList.Index())
        {
            // With a main level of 3, positions 0 to 3 are converted, the last being the map after
            // the passed ones; position 4 ends the list.
            if (j > playerData.MainLevel)
            {
                this.LogError($"j > progress, j:{j}, mainProgress:{playerData.MainLevel}");
                return;
            }

            // The map is found by the stored Index, not by the position in the list. An entry
            // without a level is reported and skipped.
            if (old is null || config.GetLevelData(old.Index) is not { } level)
                FirebaseUtil.LogException(new NullReferenceException($"{list.LevelType}玩法获取{old?.Index}关卡数据null"));
            else if (list.LevelType == ELevelType.Find_It)
                playerData.EntryOf(level.map_id).mainPass = old.PassedTimes;
            else
                playerData.EntryOf(level.map_id).matchPass = old.PassedTimes;
        }
    }
}
