using LevelAndUI;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Formats.Level;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Home.ModeSheet;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Progress.Device;
using VexoFramework;

namespace Tarnel.Playtest;

// Finds its way about the home screen.
public sealed partial class Robot
{
    /// <summary>The buttons that lead out of a level or away from a pop-up, the likeliest first.</summary>
    private static readonly string[] WaysOut = ["btnYes", "yes", "btnClose", "closeButton", "btnComplete", "missOut", "returnBtn"];

    /// <summary>Waits until the home screen is up and no cover lies over it. A pop-up may.</summary>
    public BackgroundView WaitForHome()
    {
        var home = WaitFor<BackgroundView>();
        WaitUntil(() => !Sees<SplashView>() && !Sees<LoadingView>() && LevelManager.LoadType == LevelManager.ELoadType.NoLoad);
        return home;
    }

    /// <summary>Leaves whatever is open, a level too, until the home screen is on top.</summary>
    public BackgroundView GoHome()
    {
        WaitUntil(() => Sees<ViewBase>() && !Sees<SplashView>() && !Sees<LoadingView>() && ViewMgr.GetTopView() is not null);
        for (var steps = 0; ViewMgr.GetTopView() is var top and not BackgroundView; steps++)
        {
            if (steps == 30)
                throw Failure($"There is no way home from {top?.GetType().Name}.");

            if (Ads.Showing is not null)
                CloseAd();
            else if (CanTap("CoinCompletedView/button"))
                Tap("CoinCompletedView/button");
            else if (top is ChestView)
                ClaimChest();
            else if (top is EventsLevelEndView)
                ClaimEventChests();
            else if (Array.Find(WaysOut, name => CanTap($"{top?.Panel.Name}/{name}")) is { } wayOut)
                Tap($"{top?.Panel.Name}/{wayOut}");
            else
                PressBack();
            Wait(0.6f);
        }

        return WaitForHome();
    }

    public void SwitchTab(HomeTab tab)
    {
        Tap($"BackgroundView/toggle{tab}");
        Wait(0.6f);
    }

    /// <summary>Drags the gallery until the map's card is in sight.</summary>
    public LevelItem ScrollToCard(string mapID)
    {
        var gallery = WaitFor<RecyclingList<LevelRowView>>();
        var row = GameGlobalData.Instance.GetViewIndex(ELevelType.Find_It, mapID) / LevelGalleryViewFragmentChild.NumberOfCellsPerRow;
        for (var drags = 0; gallery.RowAt(row) is null; drags++)
        {
            if (drags == MostDrags)
                throw Failure($"The gallery has no card for {mapID}.");

            var liesBelow = Enumerable.Range(0, row).Any(above => gallery.RowAt(above) is not null);
            var stroke = new Vector2(0, liesBelow ? 250 : -250);
            Drag(gallery.VisibleRect.Center - stroke, gallery.VisibleRect.Center + stroke);
        }

        ScrollTo(gallery.RowAt(row)!.Panel);
        return Shown<LevelItem>().First(card => card.mapId == mapID);
    }

    /// <summary>Taps a map's card once its picture is there.</summary>
    public void TapCard(string mapID)
    {
        var card = ScrollToCard(mapID).Panel;
        WaitUntil(() => !card.Tree().Any(node => node is { Name: "loading", Active: true }));
        TapAt(card.VisibleRect.Center);
    }

    /// <summary>Goes from the home tab into a find-it, match or coin level, through the mode sheet if the map has one.</summary>
    public void OpenMap(string mapID, GameType mode = GameType.FindIt)
    {
        TapCard(mapID);
        if (mode != GameType.FindIt || ViewMgr.Instance.IsViewShow<MainHalfPageView>())
            Tap($"MainHalfPageView/{mode.ToString().ToLowerInvariant()}Button");
        WaitForLevel();
    }

    /// <summary>Takes an opening chest's coins without an ad.</summary>
    public void ClaimChest()
    {
        var chest = WaitFor<ChestView>();
        Tap("ChestView/claimButton");
        WaitUntil(() => !chest.IsActived);
    }
}
