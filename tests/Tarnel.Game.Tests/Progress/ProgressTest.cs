using Newtonsoft.Json.Linq;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Progress.Player;
using Tarnel.Playtest;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Game.Tests;

/// <summary>The whole game with five made-up maps, "a" to "e", whose files are nowhere to be had.</summary>
public abstract class ProgressTest : IDisposable
{
    protected const string RecordFile = "PlayerData/Data.json";
    protected const string FlagsFile = "GameGlobalData/LocalData.json";

    protected HeadlessGame Game { get; } = new();

    protected static PlayerDataMgr Player => PlayerDataMgr.Instance;

    protected static PlayerData Record => Player.playerData;

    protected IEnumerable<string> LogLines => Game.Host.Log.Select(entry => entry.Message);

    public void Dispose() => Game.Dispose();

    /// <summary>The passes as "a21 b10": each map that has any, with those of find-it and of match.</summary>
    protected static string Passes() => string.Join(' ', Record.PlayerMapInfos
        .Where(map => map.Value.mainPass + map.Value.matchPass > 0)
        .Select(map => $"{map.Key}{map.Value.mainPass}{map.Value.matchPass}")
        .Order());

    /// <summary>Launches, after quitting if need be. No frame has run when this returns.</summary>
    protected void Launch(HeadlessGame? game = null, TimeSpan after = default)
    {
        game ??= Game;
        game.Quit();
        var maps = SerializeTools.JsonUtilityObjToString(new OneTypesLevelConfig
        {
            level_datas = [.. "abcde".Select(id => new LevelData { map_id = $"{id}" })],
        });
        var cached = new AllConfigData { mainData = maps, matchData = maps };
        AtomicFile.WriteText(game.Folder["NativeData/release.json"], SerializeTools.JsonConvertObjToString(cached));
        game.Backend.SetRemoteValue("qv_types_level_config", new { main = "" });
        game.Relaunch(after);
    }

    /// <summary>Launches and waits until the player is signed in and the splash has gone.</summary>
    protected void Start(HeadlessGame? game = null, TimeSpan after = default)
    {
        Launch(game, after);
        (game ?? Game).Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null && Player.IsLoaded && Scenes.Find<SplashView>() is null);
    }

    protected void Store(string file, string text) => AtomicFile.WriteText(Game.Folder[file], text);

    protected JObject Stored(string file) => JObject.Parse(File.ReadAllText(Game.Folder[file]));
}
