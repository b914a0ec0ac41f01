/*
 * Lets a tester unlock find-it maps, move the main level, choose the configuration environment and
 * shorten the level configuration. Progress changes end in MoveMainLevel, which also saves the
 * player data.
 */
using Newtonsoft.Json;
using Tarnel.Engine.Run;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Files;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

// The find-it maps: their progress and their configuration.
public sealed partial class DebugOptions
{
    /// <summary>
    /// Stands for an index without a map, both on the panel and in UnlockMap, which then does
    /// nothing.
    /// </summary>
    private const string NoMap = "null";

    [Option(CAT_MAP, "解锁地图下标")]
    public int MapIndex { get; set => Set(out field, value); }

    [Option(CAT_MAP, "地图ID")]
    public string MapID => AllConfigManager.mainOneTypesLevelConfig?.GetLevelData(MapIndex)?.map_id is { Length: > 0 } id ? id : NoMap;

    [Option(CAT_MAP, "地图解锁")]
    public void UnlockMap()
    {
        if (MapID == NoMap)
            return;

        var entry = Player.playerData.EntryOf(MapID);
        (entry.mainPass, entry.matchPass) = (1, 1);
        // This also saves the entry marked above, so it has to follow it. The event comes last, so
        // that its listeners find the finished progress.
        MoveMainLevel(1);
        EventMgr.Instance.Raise(new EventRestoreProgress());
    }

    [Option(CAT_Test, "3.2.1测试减少用户关卡进度一关")]
    public void TestMinusMainLevel() => MoveMainLevel(-1);

    [Option(CAT_Config, "配置拉取环境")]
    public CheatEnv ConfigEnv
    {
        get => Saved.cheatEnv;
        set
        {
            Saved.cheatEnv = value;
            Saved.Save(isPromptly: true);
        }
    }

    /// <summary>Leaves a shorter configuration where older versions kept it, as an update from one would find it.</summary>
    [Option(CAT_Config, "减少2关主线关卡配置")]
    public void ReduceFindItConfig_2()
    {
        if (AllConfigManager.mainOneTypesLevelConfig is not { } config)
            return;

        // Fifty levels become 48, and two or fewer leave none. The configuration in memory is cut
        // as well as the written file.
        config.LevelDatas = [.. config.LevelDatas.SkipLast(2)];
        var text = SerializeTools.JsonUtilityObjToString(config, Formatting.Indented);
        FileTools.WriteTextFile(TypesLevelConfigBase.GetPath(ELevelType.Find_It), text);
        GameRun.Current.RequestQuit();
    }

    /// <summary>
    /// The level stops at zero: a change of -1 at level 0 leaves 0, which is saved all the same.
    /// </summary>
    private static void MoveMainLevel(int change)
    {
        Player.playerData.MainLevel = Math.Max(0, Player.playerData.MainLevel + change);
        Player.SaveOrCreatPlayerData();
    }
}
