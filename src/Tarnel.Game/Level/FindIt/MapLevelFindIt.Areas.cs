using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Device;

namespace LevelAndUI.Findit;

// The areas that open one by one during the first play.
public sealed partial class MapLevelFindIt
{
    private MapAreas Areas => new(SpriteW, SpriteH);

    /// <summary>How many of the unlock stages the finds have reached.</summary>
    private int StagesReached => LevelConfiguration.UnlockStages.Count(stage => CurrentLeveUserData.FindAllCount >= stage);

    public int GetAreaNum(float x, float y) => Areas.At(new Vector2(x, y));

    /// <summary>The areas that the finds have not opened yet, in the order in which they will open.</summary>
    public List<int> GetLockAreaNum() => [.. RemoteLevelData.unlockArea![(StagesReached + 1)..MapAreas.All.Count]];

    public List<int> GetUnLockAreaNum() => [.. MapAreas.All.Except(GetLockAreaNum())];

    /// <summary>The found count that opens the next area, or passes the map when all are open.</summary>
    public int GetUnlockAreaItemCount() =>
        LevelConfiguration.UnlockStages.FirstOrDefault(stage => CurrentLeveUserData.FindAllCount < stage, RemoteLevelData.AllCount);

    public void OnUnlockStage(int unlockAreaNum) => LevelManager.Instance.AddPopupView(
        LevelPopSort.AreaUnlock,
        new LevelPopupView(typeof(NewAreaUnlockView), view => ((NewAreaUnlockView)view).SetData(
            MapID, unlockAreaNum, OpenAreas, arrived => MoveCamera(unlockAreaNum, arrived), LevelAndUiBase)));

    public void MoveCamera(int toMoveArea, Action? callback)
    {
        if (MapAreas.All.Contains(toMoveArea))
            GameTouchManager.Instance.GlideTo(Areas[toMoveArea].Center, seconds: 1, callback);
    }

    private void InitMapArea()
    {
        var open = UnlockAreaManager.Instance.UnlockMapInit(GetLockAreaNum(), SpriteW, SpriteH, isNotOcean: MapID != OceanMap);
        GameTouchManager.Instance.SetArea(open.LeftBottom, open.TopRight);
    }

    private void OpenAreas() => UnlockAreaManager.Instance.UnlockMapArea(GetUnLockAreaNum(), SpriteW, SpriteH);

    /// <summary>The gallery fetches maps ahead, but a new player may reach the success view without ever having seen it.</summary>
    private void DownloadNextMap()
    {
        var order = GameGlobalData.Instance;
        if (order.GetViewMapID(LevelType, order.GetViewIndex(LevelType, MapID) + 1) is { } next)
            ResourceSubstitutionManager.Instance.GetMapAsset(next)?.TryDownLoadAssets(addToFirst: false);
    }

    private void CheckUnlock(int passCount)
    {
        var stage = LevelConfiguration.UnlockStages.ToList().IndexOf(passCount) + 1;
        if (stage > 0)
        {
            OnUnlockStage(RemoteLevelData.unlockArea![stage]);
            DownloadNextMap();
        }

        if (passCount == LevelConfiguration.unlockStage_3)
            View.NextArea.UpdateActive(false);
    }
}
