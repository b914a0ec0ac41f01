/*
 * Checks the gallery of map cards on the home page: what each card shows, which cards open a
 * level, and where the list starts and ends. Tests set up maps, passes and server faults before
 * the launch, since the gallery builds its cards from them. They then read the cards through Piece
 * and TextsOf, or tap them through the robot and look at which view is on top.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Content.Prompts;
using Tarnel.Game.Debug;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Tests;

public sealed class GalleryTests : HomeTest
{
    [Fact]
    public void ACardLeadsIntoItsLevelAndAfterwardsShowsTheProgress()
    {
        Game.LaunchWith().Robot.OpenMap(Town);
        Assert.False(Robot.Sees<BackgroundView>());
        Robot.FindUntil(7);
        Robot.GoHome();

        // The bar holds the share found, here 7 of the 175 objects in the map.
        Assert.Equal(7f / 175, Piece<Slider>(Robot.ScrollToCard(Town), "mainTypeProgress").Value);
        Assert.Equal(["select_content item_category=\"main\" item_id=\"township\""], Sent("select_content"));
    }

    [Fact]
    public void LockedLoadingAndComingSoonCardsOpenNothing()
    {
        ListMaps(3);
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Down, "thumbnails");
        // The thumbnail server is down from before the launch, so the Ocean card cannot leave its
        // loading state by chance.
        Game.LaunchWith(new Passes(Town));
        var loading = Robot.ScrollToCard(Ocean);
        Assert.True(Piece<Element>(loading, "loading").IsVisible);
        TapInVain(loading.Panel);

        Game.Backend.Fault = ServerFault.None;
        var locked = Robot.ScrollToCard("map2");
        // The lock takes over from the loading sign once the picture has arrived, so this wait
        // covers the repeated download.
        Robot.WaitUntil(() => Piece<Element>(locked, "lock").IsVisible, seconds: 120);
        TapInVain(locked.Panel);
        TapInVain(Robot.WaitFor("comingSoon"));

        void TapInVain(Element card)
        {
            // Taps the point itself, as these cards are expected not to respond. The half second
            // gives a wrongly opened view time to appear.
            Robot.TapAt(card.VisibleRect.Center);
            Robot.Wait(0.5f);
            Assert.IsType<BackgroundView>(ViewMgr.GetTopView());
        }
    }

    /// <summary>
    /// A row holds two cards, and "Coming soon" takes the place after the last map. Ten maps make
    /// 11 cards, so it stands alone in the sixth row; eleven make 12, so it shares that row with
    /// map10.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { "Coming soon" })]
    [InlineData(11, new[] { "map10", "Coming soon" })]
    public void TheListOpensAboveTheNewestMapAndEndsInAPromise(int maps, string[] lastRow)
    {
        ListMaps(maps);
        Game.Network.IsReachable = false;
        // Six maps are passed: Town, Ocean and map2 to map5. The newest is therefore map6, and the
        // list opens one row above it, at map4.
        Game.LaunchWith([new Passes(Town), new Passes(Ocean), .. Enumerable.Range(2, 4).Select(i => new Passes($"map{i}"))]);
        var gallery = Robot.WaitFor<RecyclingList<LevelRowView>>();
        Assert.Equal(["map4", "map5", "map6", "map7"], gallery.ShownRows.Take(2).SelectMany(TextsOf));

        // Scrolls to the end before the last row is read, since the list reuses its rows and may
        // hold none for a place out of view.
        Robot.TurnWheel(gallery.VisibleRect.Center, -40);
        Robot.Wait(1);
        Assert.Equal(6, gallery.Count);
        Assert.Equal(lastRow, TextsOf(gallery.RowAt(5)!));
    }

    /// <summary>
    /// No match pass leaves the match picture grey. One pass with no coin level used shows the
    /// sign, and using that level takes it away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(1, 1, false, false)]
    public void APassedMapShowsItsPassesAndWhetherACoinLevelWaits(int matchPasses, int coinLevels, bool isMatchGrey, bool hasCoinSign)
    {
        Game.LaunchWith(new Passes(Town, FindIt: 3, matchPasses)).Robot.GoHome();
        // The record is changed behind the gallery's back, so the event below is raised to make
        // the cards read it again.
        Record.PlayerMapInfos[Town].coinLevelUsedCount = coinLevels;
        EventMgr.Instance.Raise(new EventRestoreProgress());
        Robot.WaitFor("towType");

        var card = Robot.ScrollToCard(Town);
        // The first text is the map's title, which is skipped to compare the two pass counts.
        Assert.Equal(["3", $"{matchPasses}"], TextsOf(card)[1..]);
        Assert.Equal((isMatchGrey, hasCoinSign), (Piece<Picture>(card, "matchImage").Greyed, Robot.Sees<DiffusionEffect>()));
    }

    [Fact]
    public void CardsFollowTheLanguage()
    {
        var card = Game.LaunchWith().Robot.ScrollToCard(Town);
        var english = TextsOf(card)[0];
        // The card was fetched before the change and is not fetched again, so its text must change
        // in place.
        ILUtil.ChangeLanguage(LanguageInfo.OfLocale("de")!.Language);
        Assert.NotEqual(english, TextsOf(card)[0]);
    }

    [Fact]
    public void AMapWhoseFilesAreMissingOpensAfterItsDownload()
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Down, "adapter");
        Game.LaunchWith(new Passes(Town)).Robot.GoHome();
        Robot.TapCard(Ocean);
        Robot.WaitFor<DownLoadingAssetsTipView>();

        // The card is not tapped again: once the server answers, the pending download must finish
        // and enter the level by itself.
        Game.Backend.Fault = ServerFault.None;
        Robot.WaitUntil(() => LevelManager.LoadType == LevelManager.ELoadType.Loaded, seconds: 120);
        Assert.Equal(Ocean, LevelManager.Instance.currentMapID);
    }
}
