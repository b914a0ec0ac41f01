using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;
using Tarnel.Formats.Level.Data;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;

namespace LevelAndUI;

// Turns a freshly loaded scene into a playable map.
public abstract partial class MapLevelBase
{
    /// <summary>
    /// The longest that the loading cover waits for the map's pictures: long enough for a machine that is busy with much
    /// else, so that only a decoder that has stopped reaches it.
    /// </summary>
    private const double LongestMapWaitSeconds = 2;

    private Vector2 FullSize => new(SpriteW * mapLevelData.mapPosW, SpriteH * mapLevelData.mapPosH);

    /// <summary>
    /// Shows the map that has been set up, once its first screen has come sharp under the loading cover:
    /// <paramref name="reveal"/> opens what is laid over it, and the start is reported. False when that failed and the
    /// failure path has begun.
    /// </summary>
    public async Task<bool> CompleteLoad(Action reveal)
    {
        await MapIsSharp();
        try
        {
            LoadComplete(reveal);
            return true;
        }
        catch (Exception exception)
        {
            FailSetUp(ErrorType.Other, "LoadComplete fail ", exception);
            return false;
        }
    }

    /// <summary>
    /// The cover stays while the map's first screen comes as sharp as it will settle, so that the map is not first seen
    /// coarse, nor left for the view that opens over it to wait for. Where the pictures come at once, so does the map.
    /// </summary>
    private static async Task MapIsSharp()
    {
        // Where textures are held whole, none is drawn coarse.
        if (!GameRun.Current.Textures.FollowsView)
            return;

        var (textures, begun) = (GameRun.Current.Textures, GameTime.UnscaledNow);
        textures.IsCovered = true;
        try
        {
            await Delay.Frame();
            await Delay.Until(() => !textures.WasFrameShort || GameTime.UnscaledNow - begun >= LongestMapWaitSeconds);
        }
        finally
        {
            textures.IsCovered = false;
        }
    }

    /// <summary>The scene object of that name, which the map is expected to have.</summary>
    protected static SceneObject FindInScene(string name) =>
        Scenes.Find(name) ?? throw new InvalidOperationException($"The scene has no object '{name}'.");

    /// <summary>Whether an item could be placed and then be found, which a damaged record does not promise.</summary>
    protected bool CanPlace(string? templateName, Vector2 position) =>
        currentAdapterAssetBundle.Get<Template>(templateName ?? "") is not null && IsOnMap(position);

    /// <summary>Has a piece of scenery culled. One that must keep in step with others pauses only with its group.</summary>
    protected void AddScenery(SceneObject scenery)
    {
        var pausesWithItsCell = !mapLevelData.NotNeedCommonAnimation.Contains(scenery.Name);
        EliminateManager.Instance.AddLevelItemSprite(scenery, pausesWithItsCell);
        if (!pausesWithItsCell)
            EliminateManager.Instance.TryAddAnimationBatchItem(scenery, scenery.Name);
    }

    /// <summary>True once, at the first start after the map was passed.</summary>
    private static bool IsReplay()
    {
        if (LevelManager.Instance.mapAnalyticsData is not { hasPassed: true, isNewMap: true } state)
            return false;

        state.isNewMap = false;
        state.SaveData();
        return true;
    }

    private bool IsOnMap(Vector2 position) => Rect.Between(Vector2.Zero, FullSize).Contains(position);

    private bool SetUpScene()
    {
        (Action Run, ErrorType Kind, string Failure)[] steps =
        [
            (LoadSceneData, ErrorType.PipelineError, "LoadSceneData fail"),
            (EstOrdinaryBefore, ErrorType.Other, "EstOrdinaryBefore fail"),
            ((Action)EstOrdinary + LoadMap, ErrorType.PipelineError, "LoadMap or EstOrdinary fail"),
            (StartTouch, ErrorType.Other, "GameTouchManager StartTouch exception"),
            (OnSceneLoaded, ErrorType.Other, "OnSceneLoaded fail"),
        ];
        foreach (var (run, kind, failure) in steps)
        {
            try
            {
                run();
            }
            catch (Exception exception)
            {
                FailSetUp(kind, failure, exception);
                return false;
            }
        }

        return true;
    }

    private void FailSetUp(ErrorType kind, string failure, Exception exception)
    {
        // A level file may parse and still not fit its map. Kept, it would fail every opening from now on.
        if (kind == ErrorType.Other && downloadedTextPath is not null)
            FileTools.DeleteFile(downloadedTextPath);

        LoadFail(kind, failure, exception);
    }

    private void LoadSceneData()
    {
        var name = MapID + "_MapData";
        if ((currentMapAssetBundle.Get<string>(name) ?? currentAdapterAssetBundle.Get<string>(name)) is not { } text)
        {
            MapFile.Discard();
            throw new InvalidDataException("not find MapID_MapData");
        }

        mapLevelData = SerializeTools.JsonConvertStringToObj<MapLevelData>(text);
    }

    private void EstOrdinary()
    {
        EliminateManager.Instance.ReInitEliminate(mapLevelData.needSyncAnimation);
        foreach (var scenery in FindInScene("Ordinary").Children)
            AddScenery(scenery);
    }

    private void LoadMap()
    {
        foreach (var tile in FindInScene("Map").Children)
        {
            var renderer = tile.GetOrAddComponent<SpriteRenderer>();
            renderer.Sprite = currentMapAssetBundle.Get<Sprite>(tile.Name)
                ?? throw new InvalidDataException("将 object 转换为 sprite 失败", new InvalidDataException("data is null"));
            (SpriteW, SpriteH) = (renderer.Sprite.Size.X, renderer.Sprite.Size.Y);
            EliminateManager.Instance.AddMap(renderer.Bounds.Center, SpriteW, SpriteH, renderer);
        }

        EliminateManager.Instance.StartEliminate(GameManager.Instance.mainCamera);
    }

    private void StartTouch() => GameTouchManager.Instance.StartTouch(Vector2.Zero, FullSize);

    private void LoadComplete(Action reveal)
    {
        reveal();
        if (GameType == GameType.Coin)
            Analytics.LevelStart(MapID, GameType, GetCurrentMapLevel(), isReplay: false, isContinue: false);
        else if (GameType is not (GameType.Challenge or GameType.Events))
            Analytics.LevelStart(MapID, GameType, GetCurrentMapLevel(), IsReplay(), IsContinue());

        foreach (var animator in Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInTree<Animator>()))
            animator.StopsOffScreen = true;
    }
}
