using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Level.Data;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Records;

namespace LevelAndUI.Findit;

// Where the unfound items are.
public sealed partial class MapLevelFindIt
{
    private readonly Dictionary<SceneObject, LevelItemData> allFindItemDictionary = [];
    private readonly OrderedDictionary<string, AnimationTreasuresItem> animationTreasuresItems = [];
    private readonly OrderedDictionary<int, List<AreaItem>> findAreaItems = [];

    /// <summary>The items that were unfound when the map opened.</summary>
    public int thisLevelExistCount { get; private set; }

    /// <summary>The items found since the map opened.</summary>
    public int thisLevelFindCount { get; private set; }

    public override bool HasHintTarget => GetAreaItem() is not null;

    /// <summary>The unfound items of the open areas, in the order in which hints point at them.</summary>
    private IEnumerable<List<AreaItem>> OpenAreaItems =>
        findAreaItems.Where(area => GetUnLockAreaNum().Contains(area.Key) && area.Value.Count > 0).Select(area => area.Value);

    /// <summary>What a hint would point at, if anything.</summary>
    public AreaItem? GetAreaItem() => OpenAreaItems.Select(items => items[0]).FirstOrDefault(first => first.Item.IsAlive);

    public AreaItem? GetAreaItem(string itemName) =>
        OpenAreaItems.FirstOrDefault()?.Find(entry => entry.Kind.Contains(itemName, StringComparison.Ordinal));

    public void AddAreaFindItem(SceneObject transform, string name)
    {
        var area = GetAreaNum(transform.Position.X, transform.Position.Y);
        findAreaItems.TryAdd(area, []);
        findAreaItems[area].Add(new AreaItem(transform, name));
    }

    private static string PlaceText(SceneObject item) =>
        string.Create(CultureInfo.InvariantCulture, $"{item.Position.X}{item.Position.Y}");

    private void PlaceItems()
    {
        LoadAnimationTreasures(FindInScene("TreasuresOnWhatAnimation"));

        var (treasures, randomTreasures) = (FindInScene("Treasures"), FindInScene("RandomTreasures"));
        foreach (var item in RemoteLevelData.findItem.Where(IsUnfound))
            Place(item, treasures, item.pos);

        foreach (var item in CurrentLeveUserData.randomItem.Where(IsUnfound))
            Place(item, randomTreasures, randomTreasures.ToLocal(item.pos));
    }

    private bool IsUnfound(LevelItemData item) => !CurrentLeveUserData.findItemID.Contains(item.ID);

    private void Place(LevelItemData data, SceneObject parent, Vector2 localPosition)
    {
        var item = PlaceItem(data.prefabName, parent, localPosition, data.sortingOrder, InteractionEffect.Find, data.rotat);
        thisLevelExistCount++;
        allFindItemDictionary[item] = data;
        AddAreaFindItem(item, data.prefabName);
    }

    // Their ids are made of their positions, so this must run before the scenery has had a frame to move.
    private void LoadAnimationTreasures(SceneObject carriers)
    {
        Dictionary<string, string> oldIDandNew = [];
        foreach (var carrier in carriers.Children)
        {
            if (carrier.GetInTree<InteractionItem>() is { } tap)
                oldIDandNew[carrier.Name + PlaceText(carrier)] = AddAnimationTreasure(tap);
            else
                GameLog.LogError(carrier.Name);
        }

        CurrentLeveUserData.IntegrationData(RemoteLevelData.findItem, animationTreasuresItems, oldIDandNew);
        foreach (var id in CurrentLeveUserData.findItemID)
        {
            if (animationTreasuresItems.Remove(id, out var found))
                found.TreasuresTransform.Destroy();
        }

        thisLevelExistCount += animationTreasuresItems.Count;
        foreach (var item in animationTreasuresItems.Values)
            AddAreaFindItem(item.TreasuresTransform, item.treasuresName);
    }

    /// <summary>Gives an item of the scene its picture and returns its id.</summary>
    private string AddAnimationTreasure(InteractionItem tap)
    {
        var item = tap.Owner;
        var id = $"{item.Name}-{PlaceText(item)}";
        tap.InteractionEffect = InteractionEffect.Animation;
        item.GetOrAddComponent<SpriteRenderer>().Sprite = GetCurrentLevelThumbnailSprite(item.Name);
        animationTreasuresItems.Add(id, new AnimationTreasuresItem(id, item.Name, item));
        return id;
    }

    // Every list is searched, since an item that rides on scenery may have left the area in which it was listed.
    private void RemoveAreaFindItem(SceneObject transform)
    {
        var wasListed = findAreaItems.Values.Any(items => items.Exists(entry => entry.Item == transform));
        foreach (var items in findAreaItems.Values)
            items.RemoveAll(entry => entry.Item == transform || !entry.Item.IsAlive);

        if (!wasListed)
            Report("没有找到配配的对象：请检查：" + transform.Name);
    }

    private void ForgetItems()
    {
        (thisLevelExistCount, thisLevelFindCount) = (0, 0);
        allFindItemDictionary.Clear();
        animationTreasuresItems.Clear();
        findAreaItems.Clear();
    }
}
