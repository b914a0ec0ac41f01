/// <summary>
/// Fills the fragment with a single plate that holds the coming_soon text, under the screen name
/// "events".
/// </summary>
public sealed class EventFragmentView : ViewFragment
{
    public override string ClassName => "EventsView";
    public override string ScreenName => "events";
    protected override Element Build() => new(Kit.Plate(Kit.Text("coming_soon", Theme.Heading)));
}
