/*
 * Feeds the banner and the progress display of a find-it level from its MapLevel, and keeps the
 * row of lives. OnShow sets up each visit: it refills the lives, decides whether the lock mark
 * shows, and then either passes a cleared map or starts the guide for a new player. While the
 * guide has not been passed, IsGuided also blocks the ways out through the close and store
 * buttons.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Level.FindIt.Lives;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Theming;

namespace LevelAndUI.Findit;

/// <summary>The display over a find-it map: the item banner, the progress towards the next area, and the lives.</summary>
[View("Views/LevelView", IsPreCache = true)]
public sealed class LevelView : BannerLevelView<MapLevelFindIt, LevelView, FinditLevelAndUI>
{
    private readonly StarTableScreen _lives = new();
    private Element _nextArea = null!;

    public override Element NextArea => _nextArea;

    /// <summary>The height on the screen at which the banner's panel ends.</summary>
    public float BannerTop => Dock.Face.ScreenRect.Top;

    protected override IEnumerable<BannerKind> Kinds
    {
        get
        {
            // A kind that has no entry among the found items counts as 0 found.
            var found = MapLevel.CurrentLeveUserData.FindItemAndCount;
            return MapLevel.RemoteLevelData.findItemAndCount.Select(kind => new BannerKind(
                kind.Key, MapLevel.GetCurrentLevelThumbnailSprite(kind.Key), found.GetValueOrDefault(kind.Key), kind.Value));
        }
    }

    /// <summary>
    /// On a first play the goal is the count from GetUnlockAreaItemCount, and later the count of
    /// the whole level.
    /// </summary>
    protected override (int Found, int Total) Progress => (
        MapLevel.CurrentLeveUserData.FindAllCount,
        MapLevel.IsFirstPlay ? MapLevel.GetUnlockAreaItemCount() : MapLevel.RemoteLevelData.AllCount);

    private static bool IsGuided => !GameGlobalData.LocalData.HavePassedNoviceGuidance;

    public override void OnMiss() => _lives.SubtractStar(1);

    protected override Element BuildStatus() => _lives;

    protected override Element BuildProgressMark() => Kit.Icon("locked", 72).As(out _nextArea);

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        // The lock shows only while fewer items are found than the third stage asks for, and never
        // on a map already passed.
        _nextArea.Active = MapLevel.CurrentLeveUserData.FindAllCount < LevelConfiguration.unlockStage_3
            && !PlayerDataMgr.Instance.playerData.IsMapPassed(ELevelType.Find_It, MapLevel.MapID);
        _lives.ResetStar();

        // A cleared map comes first, so the guide does not start where nothing is left to find.
        if (MapLevel.IsCleared)
            PassOnceOpen();
        else if (IsGuided)
            ShowGuide();
    }

    /// <summary>
    /// Without a config or a name in it, the map's ID stands in.
    /// </summary>
    protected override void WriteTexts() =>
        _mapName.Text = AllConfigManager.mainOneTypesLevelConfig?.GetLevelNameText(MapLevel.MapID) ?? MapLevel.MapID;

    protected override void CloseBtnClick()
    {
        if (!IsGuided)
            LeaveForHome();
    }

    protected override void StoreBtnClick()
    {
        if (!IsGuided)
            base.StoreBtnClick();
    }

    /// <summary>
    /// Does nothing when GetAreaItem has no item to offer or the item carries no InteractionItem.
    /// </summary>
    protected override void OneClickSearch() => MapLevel.GetAreaItem()?.Item.Get<InteractionItem>()?.ShowEffect();

    private static void ShowGuide()
    {
        // The time is multiplied by 1000 and cut to a whole number, so 12.5 is sent as 12500.
        Analytics.SetUserProperty(Analytics.PropertyFirstOpenTime, (int)(GameTime.UnscaledNow * 1000));
        ViewMgr.Instance.ShowView<NewUserGuideView>(guide => guide.ShowItemFindGuide());
    }
}
