/*
 * Lays out the event tab as two panels in one element, the event card and the locked notice,
 * between which Refresh switches. The card's panel starts hidden, so the notice stands alone until
 * that choice has been made.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Shop;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

public sealed partial class EventFragmentView
{
    private Element notUnlockedObj = null!;
    private Label notUnlockCopywriting = null!;

    protected override Element Build() => new Element(
        eventsItem.Panel.Hidden(),
        Kit.Panel(
            Kit.Title(ILConsts.EventsTitle),
            Kit.Hero(new Element(Kit.Icon("circus-tent", 300), Kit.Icon("locked", 150).Floating().At(120, -90))),
            Kit.Label().As(out notUnlockCopywriting),
            Kit.Well(EventsBox.Row(170, out _)).FillWidth()).Wide(Theme.DialogWidth).As(out notUnlockedObj));
}
