/*
 * Carries a picked level from the choice to its opening while its files are fetched. ShowView
 * checks the connection and passes this object to the download prompt. The prompt calls Show to
 * start the downloads, polls GetProgress and calls OpenLevel once that reaches 1. The subclasses
 * supply the file sets, the level type and the id for the reports.
 */
using Tarnel.Engine.Web;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Modes.MatchEvents.Match;

namespace Tarnel.Game.Content.Prompts;

/// <summary>A level that was picked before its files were here: prompts for the download and then opens the level.</summary>
public abstract class ShowProgressLevelBase(IReadOnlyList<LevelIndependentAssetsList> fileSets, Action? openLevelActon)
{
    public Action? OpenLevelActon => openLevelActon;

    public abstract ELevelType GameType { get; }

    /// <summary>The id that is reported to analytics.</summary>
    public abstract string MapId { get; }

    /// <summary>
    /// The mean over the sets, each weighing the same however many files it has: sets at 1 and 0.5
    /// give 0.75. The list must hold at least one set, because the sum is divided by its count.
    /// </summary>
    public float GetProgress() => fileSets.Sum(set => set.DownLoadProgress) / fileSets.Count;

    /// <summary>Opens the download prompt, or says that there is no connection.</summary>
    public void ShowView()
    {
        // The connection is checked only here, at the moment of the choice. Without one no
        // download is started and the open action does not run.
        if (Network.IsReachable)
        {
            ReportDownloading();
            ViewMgr.Instance.ShowView<DownLoadingAssetsTipView>(this);
        }
        else
        {
            GameLog.LogError("无网络连接");
            ReportNoConnection();
            ViewMgr.Instance.ShowView<NoWifiPopupView>();
        }
    }

    public void Show() => OnShow();

    public void OpenLevel() => OpenLevelActon?.Invoke();

    /// <summary>Starts the downloads, ahead of all others.</summary>
    protected virtual void OnShow()
    {
        foreach (var set in fileSets)
        {
            // Queues the set before moving it, since a file without a download task has nothing to
            // move.
            set.TryDownLoad();
            set.TryMoveFirst();
        }
    }

    protected virtual void ReportDownloading() => Analytics.DownloadingPopupImp(GameType, MapId);

    protected virtual void ReportNoConnection() => Analytics.NoWifiPopupImp(GameType, MapId);
}

/// <summary>
/// Wraps the single map as a list of one set, so the progress shown is that set's own.
/// </summary>
public sealed class ShowProgressLevelMain(MapAsset mapAsset, Action? openLevel) : ShowProgressLevelBase([mapAsset], openLevel)
{
    public override ELevelType GameType => ELevelType.Find_It;

    public override string MapId => mapAsset.MapId;
}

public sealed class ShowProgressLevelMatch(MatchAsset matchAsset, Action? openLevel) : ShowProgressLevelBase([matchAsset], openLevel)
{
    public override ELevelType GameType => ELevelType.Match;

    public override string MapId => matchAsset.MapId;
}

public sealed class ShowProgressLevelCoin(CoinLevel coinLevelAsset, Action? openLevel) : ShowProgressLevelBase([coinLevelAsset], openLevel)
{
    public override ELevelType GameType => ELevelType.Coin;

    public override string MapId => coinLevelAsset.MapID;
}

/// <summary>
/// Passes one set for each event level, so the prompt waits until the files of all the levels are
/// here.
/// </summary>
public sealed class ShowProgressLevelEvents(List<EventsMapAsset> AllAssets, Action? openLevel) : ShowProgressLevelBase(AllAssets, openLevel)
{
    public override ELevelType GameType => ELevelType.Events;

    /// <summary>
    /// The first level's scene id stands for the whole list in the reports; an empty list reports
    /// an empty id.
    /// </summary>
    public override string MapId => AllAssets.FirstOrDefault()?.sceneID ?? "";
}
