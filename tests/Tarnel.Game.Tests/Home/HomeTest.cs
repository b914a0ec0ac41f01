/*
 * Gives each test its own headless game, created with the test object and disposed with it, and
 * shortcuts to the game's robot, the player's record, the sent events and the contents of a
 * widget. Record goes through the static PlayerDataMgr, so it needs a launched game. ListMaps is
 * called before the test's own launch, because it starts the services itself, leaves a config for
 * the next launch to find and quits again.
 */
using Tarnel.Engine.Packages;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

/// <summary>The whole game for a returning player.</summary>
public abstract class HomeTest : IDisposable
{
    protected const string Town = "township", Ocean = "ocean";

    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected static PlayerData Record => PlayerDataMgr.Instance.playerData;

    public void Dispose() => Game.Dispose();

    /// <summary>Lists the first two maps and after them "map2", "map3" and so on, which download files but cannot be played.</summary>
    protected void ListMaps(int count)
    {
        Game.LaunchServicesOnly();
        var shipped = ShippedContent.Require<string>("LevelConfigs/Find_It");
        // Parses the text anew on each call, so every map in the list is an object of its own and
        // renaming one leaves the others as they are.
        OneTypesLevelConfig Shipped() => SerializeTools.JsonUtilityStringToObj<OneTypesLevelConfig>(shipped);

        var maps = Shipped();
        // Index 1 takes the data of ocean and the rest that of township: a count of 3 gives
        // township, ocean and a second township, which the loop below renames to map2.
        maps.level_datas = [.. Enumerable.Range(0, count).Select(i => Shipped().GetLevelData(i == 1 ? Ocean : Town)!)];
        foreach (var (i, map) in maps.level_datas.Index().Skip(2))
            (map.map_id, map.multilingual) = ($"map{i}", new Multilingual());

        var cached = new AllConfigData { mainData = SerializeTools.JsonUtilityObjToString(maps) };
        AtomicFile.WriteText(Game.Folder["NativeData/release.json"], SerializeTools.JsonConvertObjToString(cached));
        Game.Backend.SetRemoteValue("qv_types_level_config", new { main = "" });
        Game.Quit();
    }

    /// <summary>The one element of that name below a widget, whether it shows or not.</summary>
    protected static T Piece<T>(Widget widget, string name) where T : Element =>
        widget.Panel.Tree().OfType<T>().Single(it => it.Name == name);

    protected static string[] TextsOf(Widget widget) =>
        [.. widget.Panel.Tree().OfType<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.PlainText)];

    protected IEnumerable<string> Sent(params string[] names) => Game.Events(names).Select(sent => sent.ToString());
}
