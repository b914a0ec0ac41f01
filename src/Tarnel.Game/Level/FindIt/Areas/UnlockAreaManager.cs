/*
 * Places covers over the locked areas of a map and takes them off as the areas open. UnlockMapInit
 * comes first: it makes the parent of the covers if there is none, and records each cover under
 * the number of its area. UnlockMapArea takes the whole list of open areas, not just the new one,
 * because it works out the locked areas and the camera's bounds from it. ClearUnlockArea destroys
 * the covers but keeps their parent for the next map.
 */
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.Viewport;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>Covers the locked areas of a find-it map, and takes a cover off when its area opens.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class UnlockAreaManager : MonoSingleton<UnlockAreaManager>
{
    private const string cloudUnlockAnimation1 = "Covers/Cloud";
    private const string oceanUnlockAnimation = "Covers/Wave";
    private const int WaveTemplates = 3;
    private const float CoverDepth = -5;

    /// <summary>
    /// Indexed by area minus 1, so the cloud of area 3 goes to (10.59, 50.95).
    /// </summary>
    private static readonly Vector2[] cloudPlaces =
        [new(10.59f, 11.91f), new(33.62f, 11.91f), new(10.59f, 50.95f), new(33.62f, 50.95f)];
    private static readonly Vector2[] wavePlaces = [new(0, 0), new(21, 0), new(0, 34.84f), new(21, 34.84f)];

    private readonly Dictionary<int, WaveAnimation> allWaveAnimationsMap = [];
    private readonly Dictionary<int, AnimationVanish> allVanishes = [];
    private SceneObject? transformPar;
    private bool isNotOcean;
    private int unlockCount;

    /// <summary>
    /// An area drops out as soon as its cover is told to go, not when the fade ends.
    /// </summary>
    public IEnumerable<int> CoveredAreas => allVanishes.Keys.Concat(allWaveAnimationsMap.Keys).Order();

    /// <summary>Covers the locked areas and returns the rectangle around the open ones.</summary>
    public MyRect UnlockMapInit(IEnumerable<int> lockArea, float spriteW, float spriteH, bool isNotOcean)
    {
        (unlockCount, this.isNotOcean) = (WaveTemplates, isNotOcean);
        transformPar ??= new SceneObject(nameof(transformPar), Owner);

        var areas = new MapAreas(spriteW, spriteH);
        // Numbers outside 1 to 4 and duplicates fall away. The order of lockArea stays, and
        // decides which wave an area gets.
        var locked = lockArea.Intersect(MapAreas.All).ToList();
        locked.ForEach(CreatEffect);
        ShieldLastLockedArea(locked, areas);
        return areas.Around(MapAreas.All.Except(locked));
    }

    /// <summary>Opens those of the areas that are still covered, and lets the camera roam over all of them.</summary>
    public MyRect UnlockMapArea(IEnumerable<int> unlockArea, float spriteW, float spriteH)
    {
        var areas = new MapAreas(spriteW, spriteH);
        var open = unlockArea.Intersect(MapAreas.All).ToList();
        open.ForEach(Uncover);

        var bounds = areas.Around(open);
        GameTouchManager.Instance.SetArea(bounds.LeftBottom, bounds.TopRight);

        var locked = MapAreas.All.Except(open).ToList();
        if (locked is [4])
            Log.Error("4号区域上锁");

        ShieldLastLockedArea(locked, areas);
        return bounds;
    }

    /// <summary>Removes every cover, also one that is fading.</summary>
    public void ClearUnlockArea()
    {
        allWaveAnimationsMap.Clear();
        allVanishes.Clear();
        foreach (var cover in transformPar?.Children ?? [])
            cover.Destroy();
    }

    private static void ShieldLastLockedArea(List<int> locked, MapAreas areas)
    {
        // With only area 4 locked, the rectangle around areas 1, 2 and 3 spans the whole map, area
        // 4 included, so the locked area needs a shield of its own.
        if (locked is [var last])
            GameTouchManager.Instance.EnableShield(areas.Around(last));
        else
            GameTouchManager.Instance.DisableShield();
    }

    // The waves go by the order of covering, not by area, so that neighbours differ.
    private void CreatEffect(int area)
    {
        // On an ocean map, locked areas 2, 3 and 4 in that order get Wave3, Wave2 and Wave1. The
        // count is then 0, and a further area would get no wave.
        if (isNotOcean)
            allVanishes[area] = PlaceCover<AnimationVanish>(cloudUnlockAnimation1, cloudPlaces[area - 1]);
        else if (unlockCount > 0)
            allWaveAnimationsMap[area] = PlaceCover<WaveAnimation>($"{oceanUnlockAnimation}{unlockCount--}", wavePlaces[area - 1]);
    }

    private T PlaceCover<T>(string address, Vector2 position) where T : AreaCover, new()
    {
        var cover = ShippedContent.Require<Template>(address).Instantiate(transformPar);
        (cover.Position, cover.Z) = (position, CoverDepth);
        return cover.Add<T>();
    }

    private void Uncover(int area)
    {
        // Remove finds the cover and forgets it in one step, so opening the same area again does
        // nothing.
        if (allVanishes.Remove(area, out var cloud))
            cloud.Fail();

        if (allWaveAnimationsMap.Remove(area, out var wave))
            wave.Unlock();
    }
}
