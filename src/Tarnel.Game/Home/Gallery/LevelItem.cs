/*
 * Binds one reusable card to a map, to the coming-soon face or to nothing. Each of the three entry
 * points goes through Reset, which clears the last map and blocks taps. SetItemData then asks for
 * the thumbnail, and the rest of the work waits for it: OnThumbnail settles the lock and, on an
 * unlocked map, calls RefreshUi, which fills in the progress and allows taps. A tap opens the
 * first mode on a map not yet passed, and the mode sheet on a passed one.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Prompts;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.ModeSheet;
using Tarnel.Game.Home.NewMap;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Home.Gallery;

/// <summary>A card of the gallery. It can be tapped only once it shows an unlocked map.</summary>
public sealed partial class LevelItem : Widget
{
    /// <summary>
    /// The two mode signs stand on either side of the coin's slot of 160. At -20 their centres are
    /// 2 * (160 - 20) = 280 apart, with the coin between; at -80 they are 160 apart, so their slots
    /// meet over the empty one.
    /// </summary>
    private const float SpacingWithCoin = -20;
    private const float SpacingWithoutCoin = -80;

    private LevelGalleryViewFragmentChild levelGalleryView = null!;
    private MainLevel? mainLevel;
    private int levelIndex;

    /// <summary>The map that the card is bound to; none on a hidden or coming-soon card.</summary>
    public string? mapId { get; private set; }

    /// <summary>
    /// The unlock level is itself a playable position: at level 3, positions 0 to 3 are unlocked
    /// and 4 is locked.
    /// </summary>
    private bool IsLocked => PlayerDataMgr.Instance.playerData.GetPlayerUnlockLevel(ELevelType.Find_It) < levelIndex;

    public void SetItemData(int position, string mapId, LevelGalleryViewFragmentChild gallery)
    {
        // Reset has to come first, since it clears the map ID that is set next.
        Reset(isShown: true, isComingSoon: false);
        (levelIndex, this.mapId, levelGalleryView) = (position, mapId, gallery);
        // Shown before the check for files, so a map without them still has its name, under a
        // spinner and closed to taps.
        ShowName();

        if ((mainLevel = MainLevel.GetMainLevel(mapId)) is null)
            return;

        mainLevel.CacheMapAsset(position);
        NewMapPopupWindows.Register(gallery.LevelConfig.GetLevelIndex(mapId), mainLevel);
        mainLevel.finditMapAsset.GetThumbnailAsset(OnThumbnail);
    }

    public void SetComingSoon() => Reset(isShown: true, isComingSoon: true);

    public void Hide() => Reset(isShown: false, isComingSoon: false);

    protected override void OnCreate()
    {
        _btnLevelItem.Clicked += OnTap;
        mainTypeButton.Clicked += TryOpenLevelFindIt;
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnLanguageChange);
    }

    /// <summary>
    /// The event manager would otherwise keep calling a card that is gone.
    /// </summary>
    protected override void OnDestroy() => EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnLanguageChange);

    private void Reset(bool isShown, bool isComingSoon)
    {
        (mapId, mainLevel) = (null, null);
        _btnLevelItem.Active = isShown && !isComingSoon;
        _comingSoon.Active = isComingSoon;
        // Stays off until RefreshUi, so the tap handlers can count on mainLevel being set.
        _btnLevelItem.Interactable = false;
        _rawImgThumbnail.Sprite = null;
        _loading.Active = true;
        _lock.Active = mainType.Active = towType.Active = false;
    }

    private void OnLanguageChange(EventChangeLanguage change) => ShowName();

    private void ShowName()
    {
        // A card without a map has no name to update, and its gallery may not have been set yet.
        if (mapId is not null)
            _txtLevelName.Text = levelGalleryView.LevelConfig.GetLevelNameText(mapId);
    }

    private void OnThumbnail(Sprite? thumbnail, string assetID)
    {
        // The card may have been bound to another map while the picture was on its way.
        if (thumbnail is null || mainLevel is not { } level || assetID != level.finditMapAsset.CurrentThumbnailAsset.AssetID)
            return;

        _rawImgThumbnail.Sprite = thumbnail;
        _loading.Active = false;
        // Runs before the lock is read below, because it decides the lock for this map.
        RefreshItemShowByState(level);
        if (!_lock.Active)
            RefreshUi(new MapStanding(level.mapID));
    }

    private void RefreshItemShowByState(MainLevel level)
    {
        try
        {
            _lock.Active = IsLocked;
            if (!IsLocked)
                level.finditMapAsset.TryDownLoadAssets(addToFirst: false);
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogMessage("刷新缩略图的状态出错" + exception);
            // A failure counts as locked, so OnThumbnail skips RefreshUi and the card cannot be
            // tapped.
            _lock.Active = true;
        }
    }

    private void RefreshUi(MapStanding standing)
    {
        _btnLevelItem.Interactable = true;
        // OnTap reads this flag again to choose what to open, so it decides behaviour as well as
        // looks.
        mainType.Active = standing.FindItPasses <= 0;
        towType.Active = !mainType.Active;

        horizontalLayoutGroup.Spacing = standing.HasCoinLevel ? SpacingWithCoin : SpacingWithoutCoin;
        if (standing.HasCoinLevel)
            diffusionEffect.ShowCoinButtonAnimation();
        else
            diffusionEffect.CloseCoinButtonAnimation();

        mainTypeProgress.Value = mainTowTypeProgress.FillAmount = standing.FindItProgress;
        // The cast cuts the fraction off: 0.999 reads 99%, and 100% appears once the share is
        // full.
        _txtPercent.Text = $"{(int)(100 * standing.FindItProgress)}%";
        matchImage.Greyed = standing.MatchPasses <= 0;
        // Before the first match pass the ring stays empty and the icon grey, even if a round is
        // under way.
        matchProgress.FillAmount = standing.MatchPasses <= 0 ? 0 : standing.MatchProgress;
        mainPassCount.Text = $"{standing.FindItPasses}";
        matchPassCount.Text = $"{standing.MatchPasses}";
    }

    private void OnTap()
    {
        if (mainType.Active)
            TryOpenLevelFindIt();
        else
            OpenMainHalfPageView();
    }

    private void OpenMainHalfPageView() => ViewMgr.Instance.ShowView<MainHalfPageView>(sheet => sheet.SetData(mainLevel!));

    private void TryOpenLevelFindIt()
    {
        var (files, opener) = (mainLevel!.finditMapAsset, mainLevel.findit);
        // Recorded before the files are checked, so a choice that leads to the download prompt
        // counts too.
        Analytics.SelectContent(ELevelType.Find_It, mapId);
        if (files.IsAvailable)
        {
            opener.OpenLevel();
            return;
        }

        // The prompt gets the opener as its callback, and the download is asked for after the
        // prompt is up.
        new ShowProgressLevelMain(files, () => opener.OpenLevel()).ShowView();
        files.TryDownLoadAssets(addToFirst: false);
    }
}
