/*
 * Builds the sample banner as a single button, so that a tap on it reaches banner.Click, with the
 * creative's emblem, slogan and sample mark in a row.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;
using Tarnel.Platform.Ads.House;

namespace Tarnel.Game.GameServices.Ads.House;

/// <summary>The sample banner along the bottom of the screen.</summary>
public sealed class BannerAdPanel(HouseBanner banner, AdCreative creative) : Widget
{
    /// <summary>
    /// The height comes from HouseBanner.Height, so the panel follows the platform's figure; the
    /// slogan takes the width left between emblem and mark.
    /// </summary>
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
