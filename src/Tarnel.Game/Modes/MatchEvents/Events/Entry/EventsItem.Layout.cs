/*
 * Builds the card from top to bottom, with the countdown and the help button floating on the
 * corners of the theme picture. The out arguments fill the fields while Build runs, so the layout
 * has to exist before Init wires the buttons or Refresh writes the texts.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Shop;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

public sealed partial class EventsItem
{
    private readonly EventsThemeCard _themeCard = new(width: 860);
    private Button tipBtn = null!, playBtn = null!;
    private Label countDownText = null!, copywriting = null!;
    /// <summary>
    /// Held in grade order, grade 1 at index 0, as EventsBox.OpenUpTo expects.
    /// </summary>
    private EventsBox[] _boxes = null!;

    protected override Element Build() => Kit.Panel(
        Kit.Title(ILConsts.EventsTitle),
        new Element(
            _themeCard,
            Kit.Chip("alarm-clock", Kit.Number().Wide(200).As(out countDownText)).Scaled(0.85f).Floating().At(Anchor.TopLeft, 12, -10),
            Kit.RoundButton("glyph-question", Tone.Blue, 96).Floating().At(Anchor.TopRight, -12, -10).As(out tipBtn)),
        Kit.Label(style: Theme.Small).FillWidth().Tall(92).As(out copywriting),
        Kit.Well(EventsBox.Row(170, out _boxes)).Padded(new Edges(28, 18, 28, 16)).FillWidth(),
        Kit.PrimaryButton("play", "glyph-play").Wide(520).As(out playBtn)).Wide(980);
}
