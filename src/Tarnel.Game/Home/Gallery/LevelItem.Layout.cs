/*
 * Builds a gallery card as two full-size faces laid over each other, the map card and the
 * coming-soon card, of which Reset shows one at most. The map card carries two alternative rows at
 * its foot, one for a map not yet passed and one for a passed map, and RefreshUi picks between
 * them. Elements that vary with the map are kept in fields as the tree is built, and the other
 * half of the class fills them.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Gallery;

public sealed partial class LevelItem
{
    private const float CardWidth = 492;
    private const float CardHeight = 600;
    private const float PictureHeight = 468;
    /// <summary>
    /// The slot width also sets how the signs sit together. With a spacing of -20 three slots take
    /// 3 * 160 - 40 = 440, which fits within the card's 492.
    /// </summary>
    private const float SignSlot = 160;

    private Button _btnLevelItem = null!, mainTypeButton = null!;
    private Element _comingSoon = null!, _lock = null!, _loading = null!, mainType = null!, towType = null!;
    private Picture _rawImgThumbnail = null!, mainTowTypeProgress = null!, matchProgress = null!, matchImage = null!;
    private Label _txtLevelName = null!, _txtPercent = null!, mainPassCount = null!, matchPassCount = null!;
    private Slider mainTypeProgress = null!;
    private Row horizontalLayoutGroup = null!;
    private DiffusionEffect diffusionEffect = null!;

    protected override Element Build() => new Element(MapCard(), ComingSoonCard()).Sized(CardWidth, CardHeight);

    private static Element OnPostcard(Element picture) => picture.FillWidth(22).Tall(PictureHeight).At(Anchor.Top, 0, -22);

    private static Label Caption(Label name) => name.OneLine().FillWidth(28).Tall(72).At(Anchor.Bottom, 0, 30);

    /// <summary>A round sign in a ring that fills with the mode's progress, with the count of its passes.</summary>
    private static Element ModeSign(Picture icon, Color color, out Picture progress, out Label passes) => new Element(
        Kit.Icon("sign-plate", 136),
        progress = Kit.Icon("ring", 120).Tinted(color).Filled(FillMode.Radial),
        icon,
        Kit.Badge(passes = Kit.Number(), Tone.Violet).Floating().At(44, 50)).Sized(SignSlot, 136);

    /// <summary>
    /// Later children are drawn over earlier ones, so the lock covers the thumbnail, the spinner
    /// covers both, and the postcard's edge frames them all. The thumbnail is 550 tall in a window
    /// of 468, and the mask trims the rest.
    /// </summary>
    private Button MapCard() => Kit.Tappable(
        Kit.Shadow(),
        Kit.Picture("postcard").Fill(),
        OnPostcard(new Mask(26,
            new Box(Theme.Sand).Fill(),
            new Picture().Sized(450, 550).Floating().As(out _rawImgThumbnail),
            new Box(Theme.Dim.WithAlpha(0.55f), 0, Kit.Icon("sign-plate", 190), Kit.Icon("locked", 112)).Fill().As(out _lock),
            Kit.Spinner(130).As(out _loading),
            Kit.Picture("postcard-edge").Fill())),
        Caption(Kit.Label("", Theme.Strong).As(out _txtLevelName)),
        FirstPlayFace(),
        PassedFace()).Fill().As(out _btnLevelItem);

    /// <summary>
    /// The play button inside the card has its own click handler and starts the first mode
    /// directly, as a tap on the card does while this row is shown.
    /// </summary>
    private Element FirstPlayFace() => Kit.Row(Theme.SmallGap,
        Kit.Bar(Tone.Green, _txtPercent = Kit.Number()).As(out mainTypeProgress).At(0, -22),
        Kit.RoundButton("glyph-play", Tone.Green, 132).As(out mainTypeButton)).FillWidth(40, 32).At(Anchor.Bottom, 0, 120).As(out mainType);

    /// <summary>
    /// The coin effect sits inside an element of fixed size. Hiding the effect leaves that empty
    /// slot in the row, which is why the spacing has to change as well when there is no coin.
    /// </summary>
    private Element PassedFace() => Kit.Row(0,
        ModeSign(Kit.Icon("hint", 72), Theme.Green, out mainTowTypeProgress, out mainPassCount),
        new Element(diffusionEffect = new DiffusionEffect(0.5f, CoinRing, Kit.Icon("coin", 108))).Sized(SignSlot, 136),
        ModeSign(Kit.Icon("mode-match", 76).As(out matchImage), Theme.Blue, out matchProgress, out matchPassCount))
        .At(Anchor.Bottom, 0, 116).As(out towType).As(out horizontalLayoutGroup);

    /// <summary>
    /// Makes a new ring at each call, because DiffusionEffect destroys every ring once it has
    /// faded.
    /// </summary>
    private static Element CoinRing() => Kit.Icon("circle", 112).Tinted(Theme.Gold);

    /// <summary>
    /// This face is a plain element without a button, and its caption comes from a fixed text key,
    /// so SetComingSoon has nothing to bind.
    /// </summary>
    private Element ComingSoonCard() => new Element(
        Kit.Shadow(),
        Kit.Picture("postcard").Fill(),
        OnPostcard(new Mask(26, Kit.Picture("coming-soon").Fill(), Kit.Picture("postcard-edge").Fill())),
        Caption(Kit.Text("coming_soon", Theme.Strong with { Color = Theme.Mauve }))).Fill().As(out _comingSoon);
}
