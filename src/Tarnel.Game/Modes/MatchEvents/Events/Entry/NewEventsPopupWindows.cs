/*
 * Offers the day's event in a popup over the home screen. IsReady decides whether it may appear,
 * and OnShow writes the texts and the theme. Play opens the event and closes the popup, while the
 * close button and Back share CloseFunction, which also calls ShowNextView.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Shop;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

/// <summary>Invites a player who has not opened the daily event today, once its files are on the device.</summary>
[View("Views/PopupView/NewEventsPopupWindows", IsPreCache = true)]
[PopupWindows(EViewShowOrder.Third, ShowTypePopup.EveryDay)]
public sealed partial class NewEventsPopupWindows : PopupWindowsBaseView
{
    public override string ClassName => "DailyEventsPopupView";

    public override string ViewName => "daily_events_popup";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.Scale;

    public override EViewClose ViewClose => EViewClose.None;

    public static bool IsReady()
    {
        if (!FirebaseUtil.NewEventsPopupWindowsIsOpen)
            return false;
        GameLog.Log("尝试显示 NewEventsPopupWindows 弹窗");
        // The popup may appear only over the home screen, and not on its store tab.
        if (ViewMgr.GetTopView() is not BackgroundView { Page: not (int)HomeTab.Store })
            return false;
        // Has to run before the flag is read below, because Show unlocks the event when the
        // player's level is high enough. It also takes away the tab's red dot.
        EventFragmentView.instance?.Show();
        // The debug option overrides the checks for today's opening and for the files, but not the
        // unlocking.
        return GameGlobalData.LocalData.IsUnlockedEvents
            && (DebugOptions.Current.setEventPopShow || (!NewEventsPopupWindowsData.Current.isOpenEvent && EventsItem.IsReady()));
    }

    public override void Back() => CloseFunction();

    protected override void OnInitView()
    {
        paleyButton.Clicked += PaleyFunction;
        closeButton.Clicked += CloseFunction;
    }

    protected override void OnShow(object?[] datas)
    {
        titleText.Text = $"<b>{ILUtil.Translate(ILConsts.EventsTitle)}</b>";
        // Braces in the translation mark bold text: in "Win {three} chests" the word three comes
        // out bold.
        descriptionText.Text = ILUtil.Translate("new_events_pop_description").Replace("{", "<b>").Replace("}", "</b>");
        _themeCard.Show(EventsItem.TodayTheme);
    }

    private void PaleyFunction()
    {
        // Checked again because the debug option can show the popup without the files; the button
        // then just closes it. The check also guarantees a first map for the index below.
        if (EventsItem.IsReady())
        {
            Analytics.DailyEventsPopupClk(EventsItem.EventsAsset?.EventsMapAssets[0].sceneID);
            EventsItem.OpenEventsLevel();
        }

        CloseSelf();
    }

    private void CloseFunction()
    {
        Analytics.DailyEventsPopupClose();
        CloseSelf();
        ShowNextView();
    }
}
