using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Level.Viewport;

namespace LevelAndUI;

// What the modes have in common once the map is up.
public abstract partial class MapLevelBase
{
    private const float HintSeconds = 1;

    /// <summary>The scene's object under which the find-it items ride on moving scenery.</summary>
    private const string RidingRoot = "TreasuresOnWhatAnimation";

    protected static UseMagnifier UseMagnifier => LevelManager.Instance.UseMagnifier;

    protected static float SecondsSinceLoadBegan => GameTime.UnscaledNow - LevelManager.Instance.LoadingTime;

    /// <summary>Shifts the drawing orders of an object's sprites, so that they begin at <paramref name="orderStart"/>.</summary>
    public static void SetOrder(SceneObject transform, int orderStart)
    {
        var renderers = transform.GetAllInTree<SpriteRenderer>().ToList();

        // A lowest order of 0 counts as none found yet; stored items are authored against that.
        var lowest = renderers.Aggregate(0, (soFar, next) => soFar == 0 ? next.SortingOrder : Math.Min(soFar, next.SortingOrder));
        renderers.ForEach(renderer => renderer.SortingOrder += orderStart - lowest);
    }

    /// <summary>Reports the end of a find-it, match or coin level, with its play time.</summary>
    public void ReportEnd(bool isSuccess) =>
        Analytics.LevelEnd(MapID, GameType, GetCurrentMapLevel(), isSuccess, LevelStatisticsData.mapTime);

    /// <summary>Counts and reports a hint that is given.</summary>
    protected void CountHint()
    {
        LevelStatisticsData.useHintNum++;
        Analytics.LevelHintSuccess(GameType, ReportedLevelID, GetCurrentMapLevel());
    }

    /// <summary>Sets the opening view, pushed inside the present bounds, and the deepest zoom.</summary>
    protected static void PlaceCamera(Vector2 position, float size)
    {
        GameTouchManager.Instance.minScale = LevelConfiguration.minScale;
        GameTouchManager.Instance.LookAt(position, size);
    }

    /// <summary>Zooms in on an item and circles it until it is tapped; then <paramref name="tapped"/> runs.</summary>
    protected static void ShowHint(SceneObject target, Action? tapped = null)
    {
        GameTouchManager.Instance.CloseInOn(target, HintSeconds);
        UseMagnifier.ShowCircle(target);

        // An item that outlasts its tap, as a selected copy does, must not put out the circle of a later hint.
        var item = target.GetInTree<InteractionItem>();
        item?.SetClickedAction(UseMagnifier.ResetPos + tapped + (() => item.SetClickedAction(null)));
    }

    /// <summary>Starts the timed interstitials, unless lives take their place.</summary>
    protected static void StartAdPacing()
    {
        if (!GameManager.Instance.GetIsOpenNewInsertScreen())
            LevelManager.Instance.ADStart();
    }

    /// <summary>Takes a found item off the map.</summary>
    protected static void RemoveItem(SceneObject item)
    {
        EliminateManager.Instance.ReMoveItem(item);
        item.Destroy();
    }

    /// <summary>Takes the find-it items off the moving scenery, for the modes that hunt something else.</summary>
    protected static void RemoveRidingItems()
    {
        foreach (var item in Scenes.Find(RidingRoot)?.GetAllInTree<InteractionItem>().ToArray() ?? [])
            item.Owner.DestroyNow();
    }

    /// <summary>
    /// Leaves the find-it items riding on the moving scenery, but out of reach of taps. One of a kind that this level
    /// hunts is hidden as well, as it would pass for an item to find that no tap can take.
    /// </summary>
    protected static void StillRidingItems(IEnumerable<string> huntedKinds)
    {
        if (Scenes.Find(RidingRoot) is not { } riding)
            return;

        foreach (var shape in riding.GetAllInTree<Collider>().ToArray())
            shape.Enabled = false;

        var hunted = huntedKinds.ToHashSet();
        foreach (var item in riding.GetAllInTree<InteractionItem>().Where(item => hunted.Contains(item.Owner.Name)).ToArray())
            item.Owner.Active = false;
    }

    /// <summary>Puts a copy of an item template of the adapter package on the map, to be tapped and culled.</summary>
    protected SceneObject PlaceItem(
        string templateName, SceneObject parent, Vector2 localPosition, int sortingOrder, InteractionEffect effect, float rotation = 0)
    {
        var template = currentAdapterAssetBundle.Get<Template>(templateName)
            ?? throw new InvalidDataException($"The level has no item '{templateName}'.");
        var item = template.Instantiate(parent);
        (item.LocalPosition, item.Rotation) = (localPosition, rotation);
        if (!IsOnMap(item.Position))
            throw new InvalidDataException($"The item '{templateName}' lies outside the map.");

        item.GetInTree<InteractionItem>()?.InteractionEffect = effect;
        SetOrder(item, sortingOrder);
        EliminateManager.Instance.AddLevelItemSprite(item, isExclude: true);
        return item;
    }

    /// <summary>An item's picture from an atlas of the adapter package, or null.</summary>
    protected Sprite? GetAtlasSprite(string atlasName, string itemName) =>
        currentAdapterAssetBundle.Get<Sprite>($"{atlasName}/{itemName}");

    /// <summary>The same, for a mode that reports a missing picture.</summary>
    protected Sprite? GetReportedSprite(string atlasName, string itemName)
    {
        var sprite = GetAtlasSprite(atlasName, itemName);
        if (sprite is null)
            ReportFault("获取宝藏缩略图失败" + itemName);

        return sprite;
    }

    /// <summary>Writes a fault to the log and to the crash log.</summary>
    protected static void ReportFault(string fault)
    {
        GameLog.LogError(fault);
        FirebaseUtil.LogMessage(fault);
    }

    /// <summary>The world rectangle of a range of tiles: "1-1|4-3" is the columns 1 to 4 of the rows 1 to 3.</summary>
    protected Rect TileArea(string? tiles)
    {
        if (tiles?.Split('|') is not [var first, var last])
            throw new FormatException($"'{tiles}' is no range of tiles.");

        var tileSize = new Vector2(SpriteW, SpriteH);
        return Rect.Between((Tile(first) - Vector2.One) * tileSize, Tile(last) * tileSize);

        static Vector2 Tile(string text) => text.Split('-') is [var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new FormatException($"'{text}' is no tile.");
    }
}
