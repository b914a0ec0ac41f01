/// <summary>
/// Fills the fragment with a single plate that holds the coming_soon text, under the screen name
/// "home_store".
/// </summary>
public sealed class StoreFragmentView : ViewFragment
{
    public override string ClassName => "HomeStoreView";
    public override string ScreenName => "home_store";
    protected override Element Build() => new(Kit.Plate(Kit.Text("coming_soon", Theme.Heading)));
}
