/*
 * Lays out the mode sheet: a title and close button, the map's picture beside a card for each of
 * two modes, and below them the passes that a coin level needs, leading to its button. The helpers
 * build the repeated parts and return their changing elements through out parameters, and the
 * other half of the class fills those and attaches the click handlers.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.ModeSheet;

public sealed partial class MainHalfPageView
{
    private Button closeButton = null!, bgCloseButton = null!, finditButton = null!, matchButton = null!;
    private ChunkyButton coinButton = null!;
    private Picture bgImage = null!, barImage = null!, classicImage = null!, matchImage = null!, coinLock = null!;
    private Label title = null!, finditCount = null!, matchCount = null!, finditPassCount = null!, matchPassCount = null!;
    private Slider finditSlider = null!, matchSlider = null!;
    private DiffusionEffect _coinPulse = null!;

    /// <summary>
    /// The other half casts the panel to Popup and slides its body, so the root has to remain a
    /// sheet of that type. The backdrop doubles as a second close button.
    /// </summary>
    protected override Element Build() => Kit.Sheet(
        Kit.Title().As(out title),
        Kit.CloseButton().As(out closeButton),
        Kit.Row(
            Kit.Postcard(bgImage = new Picture(), 270, 330).Rotated(3),
            Kit.Column(20,
                ModeCard("hint", "find_it_mode", Tone.Green, out finditSlider, out finditCount).As(out finditButton),
                ModeCard("mode-match", GameDefine.Match, Tone.Blue, out matchSlider, out matchCount).As(out matchButton))
                .FillWidth()).FillWidth(),
        Kit.Well(
            Kit.Text("coin_mode", Theme.Strong),
            Kit.Row(20,
                PassSign(Kit.Icon("hint", 80).As(out classicImage), out finditPassCount),
                Kit.Icon("glyph-plus", 48),
                PassSign(Kit.Icon("mode-match", 84).As(out matchImage), out matchPassCount),
                Kit.Chevron().As(out barImage),
                CoinButton()).Padded(0, Theme.SmallGap)).FillWidth(),
        Kit.BannerGap()).WithBackdrop(out bgCloseButton);

    /// <summary>
    /// The whole card is the button. The play sign within it is Untouchable, so a tap on the sign
    /// counts as a tap on the card instead of being taken by a button without a handler.
    /// </summary>
    private static Button ModeCard(string icon, string key, Tone tone, out Slider progress, out Label passes) => Kit.Tappable(
        Kit.Card(
            Kit.Row(Theme.SmallGap,
                Kit.Icon(icon, 88),
                Kit.Column(0,
                    Kit.Text(key, Theme.Strong).OneLine().Aligned(Anchor.Left).FillWidth(),
                    passes = Kit.Label("", Theme.Note).OneLine().Aligned(Anchor.Left).FillWidth()).FillWidth(),
                Kit.RoundButton("glyph-play", tone, 100).Untouchable()).FillWidth(),
            progress = Kit.Bar(tone).Tall(44)).FillWidth()).FillWidth();

    /// <summary>
    /// The count sits in a badge because ShowShare hides the label's container, not just its text,
    /// while there are too few passes.
    /// </summary>
    private static Element PassSign(Picture icon, out Label count) =>
        Kit.Icon("sign-plate", 140).With(icon, Kit.Badge(count = Kit.Number(), Tone.Violet).OnCorner());

    /// <summary>
    /// The pulse is the first child, so its rings spread behind the button; it needs no sign of its
    /// own. The lock is placed in the button's content beside the caption, and RefreshUi shows one
    /// or the other. A ring lives 1.5 seconds and a new one comes about every 0.7, so up to three
    /// overlap.
    /// </summary>
    private Element CoinButton() => new Element(
        _coinPulse = new DiffusionEffect(0.7f, () => Kit.Picture("pill").Tinted(Theme.Gold).Fill(Theme.SmallGap)),
        Kit.CoinButton("play").Do(button => button.Content.With(Kit.Icon("locked", 70).As(out coinLock))).Wide(340).As(out coinButton));
}
