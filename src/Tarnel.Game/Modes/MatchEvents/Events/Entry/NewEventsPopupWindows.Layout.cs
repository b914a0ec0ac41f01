/*
 * Builds the invitation as a dialog around the theme picture. The chests are there for show: the
 * array of boxes is discarded, so they stay shut as built, whatever the player has won today.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

public sealed partial class NewEventsPopupWindows
{
    private readonly EventsThemeCard _themeCard = new(width: 780);
    private Button paleyButton = null!, closeButton = null!;
    private Label titleText = null!, descriptionText = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title().As(out titleText),
        Kit.CloseButton().As(out closeButton),
        _themeCard,
        Kit.Label().As(out descriptionText),
        EventsBox.Row(170, out _),
        Kit.PrimaryButton("play", "glyph-play").Wide(480).As(out paleyButton));
}
