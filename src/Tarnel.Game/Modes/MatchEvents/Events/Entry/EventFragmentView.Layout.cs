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
