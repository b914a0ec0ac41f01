/// <summary>The sample banner along the bottom of the screen.</summary>
public sealed class BannerAdPanel(HouseBanner banner, AdCreative creative) : Widget
{
    protected override Element Build() => new Button(
            new Box(banner.Background).Fill(),
            creative.Background(),
            new Box(Theme.Plum).FillWidth().Tall(4).At(Anchor.Top),
            Kit.Row(
                Kit.Icon(creative.Emblem, 132).Rotated(8),
                Kit.Text(creative.Slogan, Theme.Strong).Aligned(Anchor.Left).FillWidth(),
                AdCreative.SampleMark()).Fill().Padded(Theme.Margin, Theme.SmallGap))
        .OnClick(banner.Click).FillWidth().Tall(HouseBanner.Height).At(Anchor.Bottom);
}
