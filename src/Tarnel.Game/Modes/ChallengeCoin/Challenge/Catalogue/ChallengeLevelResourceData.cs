using Tarnel.Engine.Drawing;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Content.Prompts;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;

/// <summary>One challenge level as the game handles it: its entry in the catalogue, its place in its kind, and its files.</summary>
public sealed class ChallengeLevelResourceData(ChallengeLevelData levelData, int index, ChallengeTypeItemData challengeTypeItemData)
{
    private Sprite? thumbnail;

    public ChallengeLevelData levelData { get; } = levelData;

    public ChallengeTypeItemData challengeTypeItemData { get; } = challengeTypeItemData;

    /// <summary>A level whose files are not registered has none, and never opens.</summary>
    public ChallengeLevelResourceConfig? challengeLevelResourceConfig { get; } =
        ResourceSubstitutionManager.Instance.GetChallengeLevelResourceData(challengeTypeItemData.challengeType, levelData.level_id);

    public ChallengeType ChallengeType => challengeTypeItemData.challengeType;

    public string LevelID => levelData.level_id;

    public string MapID => levelData.map_id;

    public int Index => index;

    /// <summary>The level's number as the player sees it.</summary>
    public int Number => index + 1;

    /// <summary>The kind's title and the level's number.</summary>
    public string Title => challengeTypeItemData.GetChallengeTypeTutorialTitle(Number);

    public bool GetIsSaveComplete => challengeLevelResourceConfig is { IsAvailable: true };

    public bool ThumbnailIsAvailable => challengeLevelResourceConfig is { thumbnail.IsAvailable: true };

    public float GetDownLoadProgress() => challengeLevelResourceConfig?.DownLoadProgress ?? 0;

    public void TryDownLoad() => challengeLevelResourceConfig?.TryDownLoad();

    public void TryMoveFirst() => challengeLevelResourceConfig?.TryMoveFirst();

    /// <summary>Hands over the thumbnail, if it is on the device and can be read.</summary>
    public void SetThumbnail(Action<Sprite> show)
    {
        if (!ThumbnailIsAvailable)
            return;

        var file = challengeLevelResourceConfig!.thumbnail;
        if (file.IsPackageAsset)
            GameAssetMgr.Instance.LoadAssetAsync<Sprite>(file.UsablePath, Show);
        else
            Show(thumbnail ??= file.ReadPicture());

        void Show(Sprite? picture)
        {
            if (picture is not null)
                show(picture);
        }
    }

    /// <summary>Runs the action at once when the files are here, and else when the download prompt has fetched them.</summary>
    public void WhenDownloaded(Action open)
    {
        if (GetIsSaveComplete)
            open();
        else
            new ShowProgressLevelChallenge(this, open).ShowView();
    }
}

public sealed class ShowProgressLevelChallenge(ChallengeLevelResourceData challengeLevelResourceData, Action? openLevel)
    : ShowProgressLevelBase(challengeLevelResourceData.challengeLevelResourceConfig is { } files ? [files] : [], openLevel)
{
    public override ELevelType GameType => ELevelType.Challenge;

    public override string MapId => challengeLevelResourceData.LevelID;

    public ChallengeType ChallengeType => challengeLevelResourceData.ChallengeType;

    protected override void ReportDownloading() => Analytics.DownloadingPopupImp(ChallengeType, MapId);

    protected override void ReportNoConnection() => Analytics.NoWifiPopupImp(ChallengeType, MapId);
}
