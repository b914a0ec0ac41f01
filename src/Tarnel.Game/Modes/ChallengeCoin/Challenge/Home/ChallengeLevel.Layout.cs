/*
 * Lays out a level's row: a numbered point on the trail, and beside it a tappable card with
 * thumbnail, names and play button. Build creates the elements for all states at once and keeps
 * those that change in fields, which ReFreshData and ReFresh then fill and switch. The closing
 * cell goes through the same OnTrail, so the trail runs on to the end of the list.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

public sealed partial class ChallengeLevel
{
    private Label _number = null!, _title = null!, _mapName = null!;
    private Picture _thumbnail = null!;
    /// <summary>
    /// A locked level shows the mask and the grey point, an open one the blue point and the play
    /// button. The tick and the spinner are switched independently of these, by progress and by
    /// missing files.
    /// </summary>
    private Element _lockMask = null!, _bluePoint = null!, _greyPoint = null!, _loading = null!, _tick = null!, _play = null!;

    /// <summary>A stop on the trail that runs down the list: its point, and beside it the card.</summary>
    internal static Element OnTrail(Element point, params IEnumerable<Element> card) => new Element(
        new Box(Theme.Cream).Wide(20).FillHeight().At(Anchor.Left, 80),
        point.At(Anchor.Left, 32),
        new Element(card).Fill(new Edges(168, 12, Theme.Margin, 12))).Fill();

    // The mask lies over the button and not inside it, so that a tap on it goes no further.
    protected override Element Build() => OnTrail(
        new Element(
            Kit.Icon("round-blue", 116).As(out _bluePoint),
            Kit.Icon("round-cream", 116).As(out _greyPoint),
            Kit.Number().At(0, 4).As(out _number)),
        Kit.Tappable(Kit.Card(Kit.Row(Thumbnail(), Details()).FillWidth()).Fill()).Fill().OnClick(OpenLevel).Named("openButton"),
        new Box(Theme.Dim.WithAlpha(0.4f), radius: 44, Kit.Icon("locked", 130).At(Anchor.BottomRight, -210, 36))
            .Fill().As(out _lockMask));

    /// <summary>
    /// The spinner and the tick are siblings of the mask and not inside it, so its rounded edge
    /// does not clip them.
    /// </summary>
    private Element Thumbnail() => new(
        new Mask(radius: 28, new Box(Theme.Sky).Fill(), new Picture().Fill().As(out _thumbnail)).Sized(256, 313),
        Kit.Spinner(120).As(out _loading),
        Kit.Tick(76).OnCorner().As(out _tick));

    /// <summary>
    /// The play button takes no touches itself. The card around it carries the click, so a tap
    /// anywhere on the card opens the level.
    /// </summary>
    private Element Details() => new Element(
        Kit.Column(0,
            Kit.Label(style: Theme.Heading).OneLine().As(out _title),
            Kit.Label(style: Theme.Body with { Color = Theme.Mauve }).OneLine().As(out _mapName)).FillWidth().At(Anchor.Top),
        Kit.SmallButton(Tone.Green, "play").With(EnergyBar.Cost()).Wide(380).Untouchable().At(Anchor.Bottom).As(out _play))
        .FillWidth().Tall(313);
}

/// <summary>The cell after the last level.</summary>
public sealed class ChallengeLevelComingSoon : Widget
{
    protected override Element Build() => ChallengeLevel.OnTrail(
        Kit.Icon("round-cream", 116).With(Kit.Icon("glyph-question", 60).Tinted(Theme.Amber).At(0, 4)),
        Kit.Card(Kit.Icon("construction", 190), Kit.Heading("coming_soon")).Fill());
}
