/*
 * Lays out the list screen: recycled rows of one height below a title, a back button and the
 * energy bar. Each row holds both a level and a closing cell, and Bind activates the one that its
 * index calls for, so a row can be reused at any position.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

public sealed partial class ChallengeLevelsView
{
    /// <summary>
    /// Has to hold the 313 of the thumbnail and the 12 left free above and below the card, which
    /// leaves 58 for the card's own edges.
    /// </summary>
    private const float challengeLevelHight = 395;
    private const float HeaderHeight = 330;

    private readonly EnergyBar _energy = new();
    private RecyclingList<Cell> _list = null!;
    private Label _title = null!;
    private Button _btnBack = null!;

    protected override Element Build() => Kit.Page(Kit.AboveBanner(
        new RecyclingList<Cell>(Axis.Vertical, () => new Cell(), _ => challengeLevelHight, Bind) { Ends = (0, Theme.Gap) }
            .Fill(new Edges(0, HeaderHeight, 0, 0)).As(out _list),
        Kit.Ribbon(Kit.Title().As(out _title)).AtMostWide(760).At(Anchor.Top, 0, -Theme.Gap),
        Kit.RoundButton("glyph-back").At(Anchor.TopLeft, Theme.Gap, -Theme.Margin).As(out _btnBack),
        _energy.Panel.FillWidth(Theme.Margin).At(Anchor.Top, 0, -210)));

    /// <summary>A row of the list, which shows one of the two.</summary>
    private sealed class Cell : Widget
    {
        public ChallengeLevel Level { get; } = new();

        public ChallengeLevelComingSoon ComingSoon { get; } = new();

        protected override Element Build() => new(Level, ComingSoon);
    }
}
