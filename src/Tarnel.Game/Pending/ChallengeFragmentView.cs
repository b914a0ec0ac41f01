/// <summary>
/// Fills the fragment with a single plate that holds the coming_soon text, under the screen name
/// "challenge".
/// </summary>
public sealed class ChallengeFragmentView : ViewFragment
{
    public override string ClassName => "ChallengeView";
    public override string ScreenName => "challenge";
    protected override Element Build() => new(Kit.Plate(Kit.Text("coming_soon", Theme.Heading)));
}
