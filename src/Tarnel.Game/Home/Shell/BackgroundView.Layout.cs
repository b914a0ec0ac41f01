/*
 * Builds the home screen's elements: a backdrop, a horizontal strip of four screen-wide pages, a
 * top bar and a bar of four tabs. Building fills the arrays and fields that OnInitView and
 * ShowFragmentView rely on. The order of the pages must agree with the order of HomeTab, because a
 * tab's number also decides how far the strip scrolls.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.MatchEvents.Events.Entry;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Store;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Shell;

public sealed partial class BackgroundView
{
    private const float HeaderHeight = 290;
    private const float TabBarHeight = 164;
    private const float ChosenIconScale = 1.4f;

    /// <summary>
    /// These three arrays share one index, the HomeTab number, so slot 2 holds the toggle, icon and
    /// caption of the Event tab. Tab fills them while the bar is built.
    /// </summary>
    private readonly Toggle[] _toggles = new Toggle[_toggleCount];
    private readonly Control[] _selectable = new Control[_toggleCount];
    private readonly Label[] Bottom_Text = new Label[_toggleCount];
    private Button _topBtnSetting = null!, _topBtnNoAD = null!;
    private CoinLabelView _coinLabel = null!;
    private ScrollView _centerScrollRect = null!;
    private ViewFragment _fragMain = null!, _fragChallenge = null!, _fragEvent = null!, _fragStore = null!;
    private Element _redChallenge = null!, _redEvent = null!;

    protected override Element Build() => new Element(
        Kit.Picture("home-meadow").Fill().Solid(),
        Kit.AboveBanner(
            Pages().Fill(new Edges(0, HeaderHeight, 0, TabBarHeight)),
            Kit.Picture("home-village").At(Anchor.Top, 0, 24),
            TopBar(),
            TabBar(new ToggleGroup())));

    private ScrollView Pages()
    {
        // Left to right in HomeTab order: ShowFragmentView scrolls to index / 3, so swapping two
        // pages here would bring the wrong one into view.
        ViewFragment[] pages =
        [
            _fragMain = new MainFragmentView(),
            _fragChallenge = new ChallengeFragmentView(),
            _fragEvent = new EventFragmentView(),
            _fragStore = new StoreFragmentView(),
        ];
        var strip = Kit.Row(0, pages.Select(page => page.Panel.Wide(Screen.Width).FillHeight()));
        // Dragging is off so that a swipe cannot move the strip away from the selected tab's page.
        return _centerScrollRect = new ScrollView(Axis.Horizontal, strip) { Draggable = false };
    }

    private Row TopBar() => Kit.Row(Theme.SmallGap,
        Kit.RoundButton("glyph-gear").As(out _topBtnSetting),
        Kit.RoundButton("no-ads", Tone.Cream).As(out _topBtnNoAD),
        new Spacer(),
        new CoinLabelView().As(out _coinLabel)).FillWidth(Theme.Gap).At(Anchor.Top, 0, -Theme.Gap);

    // The bar reaches down behind the banner ad.
    private Row TabBar(ToggleGroup group) => Kit.Row(0,
        Kit.Picture("tab-bar").Fill(new Edges(0, -14, 0, -400)).Floating().Solid(),
        Tab(HomeTab.Home, "house-with-garden", "home", group),
        Tab(HomeTab.Challenge, "trophy", "challenge", group, Kit.RedDot().As(out _redChallenge)),
        Tab(HomeTab.Event, "circus-tent", "events", group, Kit.RedDot().As(out _redEvent)),
        Tab(HomeTab.Store, "shopping-bags", "store", group)).Padded(Theme.SmallGap, 0).FillWidth().Tall(TabBarHeight).At(Anchor.Bottom);

    /// <summary>
    /// The icon is a Button made untouchable so that the Toggle around it takes the tap;
    /// SetSelectable still uses it to enlarge the chosen icon. A red dot, where one is given, stays
    /// hidden until SetChallengeRedPointActive or SetEventRedPointActive turns it on.
    /// </summary>
    private Toggle Tab(HomeTab tab, string icon, string key, ToggleGroup group, Element? redDot = null) =>
        _toggles[(int)tab] = new Toggle { Group = group, OnMark = Kit.Picture("card-gold").Fill(new Edges(6, -26, 6, 6)) }.With(
            _selectable[(int)tab] = new Button(Kit.Icon(icon, 92)).At(Anchor.Bottom, 0, 62).Untouchable(),
            Bottom_Text[(int)tab] = Kit.Text(key, Theme.Small with { Bold = true }).OneLine().FillWidth(20).At(Anchor.Bottom, 0, 18),
            redDot?.At(Anchor.Top, 56, -6).Hidden()).Fill().Named($"toggle{tab}");
}
