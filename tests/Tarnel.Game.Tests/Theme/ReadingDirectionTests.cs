/*
 * Checks that the home screen, the settings and the hint pop-up are laid out from the side where
 * the chosen language starts reading. The tests change the language while the game runs and then
 * compare positions on screen, so they cover views that are already built as well as those opened
 * later. English is the unmirrored case, and Arabic and Hebrew are the mirrored ones.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Tests;

public sealed class ReadingDirectionTests : HomeTest
{
    [Theory]
    [InlineData(ILLanguage.English, false)]
    [InlineData(ILLanguage.Arabic, true)]
    [InlineData(ILLanguage.Hebrew, true)]
    public void RowsTabsAndArrowsRunFromTheSideThatTheLanguageReadsFrom(ILLanguage language, bool fromTheRight)
    {
        var home = Game.LaunchWith().Robot.GoHome();
        ILUtil.ChangeLanguage(language);
        Robot.SwitchTab(HomeTab.Store);
        // The store page must fill the screen from its left edge in either direction; a page that
        // slid in from the mirrored side and stopped elsewhere would fail here.
        Assert.Equal(0, home.GetFragment((int)HomeTab.Store).Panel.ScreenRect.Left, tolerance: 0.5);
        Robot.SwitchTab(HomeTab.Home);
        Robot.Tap("topBtnSetting");

        var row = Robot.WaitFor<Button>("btnPolicy").Tree().OfType<Row>().First();
        // The icon is the second picture found in the row and the chevron the last, so adding or
        // reordering pictures in the row changes what is measured.
        var (icon, text, chevron) = (row.Children.OfType<Picture>().ElementAt(1), row.Children.OfType<Label>().Single(),
            row.Children.OfType<Picture>().Last());
        Element[] tabs = [.. Enum.GetValues<HomeTab>().Select(tab => Piece<Toggle>(home, $"toggle{tab}"))];

        Assert.Equal(fromTheRight ? [chevron, text, icon] : [icon, text, chevron], LeftToRight(icon, text, chevron));
        Assert.Equal(fromTheRight ? tabs.Reverse() : tabs, LeftToRight(tabs));
        Assert.True(chevron.PointsTheWay && chevron.IsMirrored == fromTheRight);
        Assert.Equal(fromTheRight, text.TextRect.Center.X > 0);
    }

    [Theory]
    [InlineData(ILLanguage.English, 0)]
    [InlineData(ILLanguage.Arabic, 40)]
    public void APositionWrittenForALanguageHoldsAsWrittenWhereTheLayoutIsMirrored(ILLanguage language, float fromTheRightEdge)
    {
        Game.LaunchWith().Robot.GoHome();
        Robot.Tap("topBtnSetting");
        var close = Robot.WaitFor<Button>("colseBtn");
        var position = close.Add<ILPosition>();
        // In Arabic the button is to stand 40 in from the right edge and 20 below the top, exactly
        // as written. If the mirrored layout turned the x round as well, the 40 would no longer be
        // measured from the right.
        position.Arabic = new Vector2(-40, -20);

        ILUtil.ChangeLanguage(language);

        Assert.Equal(close.Container!.ScreenRect.Right - fromTheRightEdge, close.ScreenRect.Right, tolerance: 0.5);
        // Half of 40 is the 20 written for y; in English both distances are 0 and the button sits
        // in the corner.
        Assert.Equal(close.Container.ScreenRect.Top - fromTheRightEdge / 2, close.ScreenRect.Top, tolerance: 0.5);
    }

    // A switch is on with its knob at the end of the line; the coins of the hint pop-up stand at its start, away from its close button.
    [Theory]
    [InlineData(ILLanguage.English, false, false)]
    [InlineData(ILLanguage.Arabic, true, false)]
    [InlineData(ILLanguage.Hebrew, true, false)]
    [InlineData(ILLanguage.Arabic, true, true)]
    public void TheSwitchesOfTheSettingsAndTheCoinsOfTheHintPopupFollowTheReadingDirection(
        ILLanguage language, bool fromTheRight, bool seenInEnglishFirst)
    {
        Game.LaunchWith().Robot.GoHome();
        (GameGlobalData.LocalData.HavePassedNoviceGuidance, PlayerDataMgr.Instance.MagnifierCount) = (true, 0);
        Robot.OpenMap(Town);
        // Covers a pop-up that was already shown in English: it must turn round just as one first
        // opened in Arabic does.
        if (seenInEnglishFirst)
        {
            Robot.Tap("propBtn");
            Robot.Tap("ItemStoreView/btnClose");
            Robot.WaitUntilGone<ItemStoreView>();
        }

        ILUtil.ChangeLanguage(language);
        Robot.Tap("settingBtn");
        Sprite[] looks = [Kit.Sprite("switch-on"), Kit.Sprite("switch-off")];
        // The switches are picked out by their sprite, on or off, so the saved state of a setting
        // does not matter.
        var switches = Robot.WaitFor<SettingView>().Panel.Tree().OfType<Picture>().Where(picture => looks.Contains(picture.Sprite)).ToList();
        Robot.Tap("colseBtn");
        Robot.WaitUntilGone<SettingView>();
        Robot.Tap("propBtn");
        var popup = Robot.WaitFor<ItemStoreView>();
        // Positions are read only once the opening animation is over, because they may still be
        // moving before that.
        Robot.WaitUntil(() => !popup.IsAnimating);
        var (coins, close) = (popup.Panel.GetInTree<CoinLabelView>()!.Panel, Piece<Button>(popup, "btnClose"));

        // The count also guards the next check, which would pass on an empty list.
        Assert.Equal(6, switches.Count);
        Assert.All(switches, picture => Assert.True(picture.PointsTheWay && picture.IsMirrored == fromTheRight));
        Assert.Equal(fromTheRight, coins.ScreenRect.Center.X > close.ScreenRect.Center.X);
        Assert.Equal(fromTheRight, coins.ScreenRect.Center.X > Screen.Width / 2);
    }

    /// <summary>
    /// Sorts by the centre on screen, so comparing the result with an expected list checks the
    /// whole order at once.
    /// </summary>
    private static Element[] LeftToRight(params Element[] elements) => [.. elements.OrderBy(element => element.ScreenRect.Center.X)];
}
