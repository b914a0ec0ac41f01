/*
 * Shows a dialog for the map at the player's main level, with a button to play it. Register fills
 * a shared table of maps and, when the files of the current one arrive, asks the pop-up manager to
 * try showing. IsReady and IsDue decide whether the announcement may appear, and OnShow records it
 * in MainMapPopupWindowsData, which ends its being due.
 */
using Tarnel.Engine.Run;
using Tarnel.Formats.Progress;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Home.NewMap;

/// <summary>Announces, once, a map that has been unlocked and not yet opened.</summary>
[View("Views/PopupView/NewMapPopupWindows", IsPreCache = true)]
[PopupWindows(EViewShowOrder.Second, ShowTypePopup.None)]
public sealed partial class NewMapPopupWindows : PopupWindowsBaseView
{
    private const string color_string_1 = "<b><color=#f85959>";
    private const string color_string_2 = "</color></b>";

    /// <summary>The maps that the gallery has shown, by their index in the find-it list.</summary>
    private static readonly RunLocal<Dictionary<int, MainLevel>> allMaps = new(() => []);

    /// <summary>
    /// Null when the map to show isn't in allMaps; the play button then only closes the pop-up.
    /// </summary>
    private MainLevel? _announced;

    public override string ClassName => "NewMapPopupView";
    public override string ViewName => "new_map_popup";
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;
    public override EViewShow ViewShow => EViewShow.Scale;
    public override EViewClose ViewClose => EViewClose.None;

    private static PlayerData Player => PlayerDataMgr.Instance.playerData;

    /// <summary>Makes a map known. Should it be the one to announce, the pop-up follows the arrival of its files.</summary>
    public static void Register(int index, MainLevel level)
    {
        // A second call with the same index replaces the earlier level.
        allMaps.Value[index] = level;
        level.finditMapAsset.SetDownLoadAllAssetComplete(() =>
        {
            // The main level is read when the download completes, not at registration, so a map
            // that the player has since passed prompts nothing.
            if (index == Player.MainLevel)
                PopupWindowsMgr.Instance.TryShowView();
        });
    }

    public static bool IsReady()
    {
        if (!FirebaseUtil.NewMapPopupWindowsIsOpen || ViewMgr.GetTopView() is not BackgroundView home)
            return false;

        if (home.Page == (int)HomeTab.Store)
        {
            GameLog.LogError("主页商店界面，不显示弹窗");
            return false;
        }

        // The testers' switch skips IsDue only; the checks above still hold.
        return DebugOptions.Current.setMainMapPopShow || IsDue(MainMapPopupWindowsData.Current);
    }

    public override void Back() => CloseFunction();

    protected override void OnInitView()
    {
        closeButton.Clicked += CloseFunction;
        paleyButton.Clicked += PaleyFunction;
    }

    protected override void OnShow(object?[] datas)
    {
        // Only the testers' switch brings the pop-up to a player who has passed every map.
        var index = Math.Min(Player.MainLevel, MapLists.Of(ELevelType.Find_It).Count - 1);
        // Once scheduleIndex equals the map's index, IsDue fails for that map, so the record is
        // saved as soon as the pop-up shows, whichever button is pressed.
        var record = MainMapPopupWindowsData.Current;
        record.scheduleIndex = index;
        record.Save(isPromptly: true);

        if (!allMaps.Value.TryGetValue(index, out _announced))
            return;

        _announced.finditMapAsset.GetThumbnailAsset((thumbnail, _) => RawImage.Sprite = thumbnail);
        titleText.Text = $"<b>{_announced.Title}</b>";
        // Braces in the translation mark the words to highlight: "See {Rome}" becomes "See
        // <b><color=#f85959>Rome</color></b>".
        descriptionText.Text = ILUtil.Translate("new_map_pop_description").Replace("{", color_string_1).Replace("}", color_string_2);
    }

    private static bool IsDue(MainMapPopupWindowsData record)
    {
        // Undoes the one that Schedule adds: map 3 is stored as 4 and read back as 3. The initial
        // -1 gives -2, which is below the initial scheduleIndex of -1, so nothing is due.
        var index = record.tabLevel - 1;
        return index == Player.MainLevel && record.scheduleIndex < index
            && allMaps.Value.TryGetValue(index, out var level)
            && !Player.IsMapOpened(level.mapID) && level.finditMapAsset.IsAvailable;
    }

    private void PaleyFunction()
    {
        if (_announced is not null)
        {
            Analytics.NewMapPopupClk(_announced.mapID);
            // Closing the home view is passed along as a callback, not done here.
            _announced.findit.OpenLevel(ViewMgr.Instance.CloseView<BackgroundView>);
        }

        CloseSelf();
    }

    private void CloseFunction()
    {
        // Unlike the play button, closing goes on to the next view in the queue.
        Analytics.NewMapPopupClose();
        CloseSelf();
        ShowNextView();
    }
}
