using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Game.Theming;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.GameServices.Ads.House;

/// <summary>The testers' page on the state of the ads, in English for them, which reads from the left.</summary>
public sealed class AdStatusPanel(IReadOnlyList<(string Label, string Value)> facts) : Overlay
{
    protected override Element Build() => Kit.Dialog(
        Kit.Title().Do(title => title.Text = IAds.ProductName),
        Kit.CloseButton().OnClick(Back).Named("btnCloseStatus"),
        Kit.Column(Theme.SmallGap, facts.Select(fact => Line(fact.Label, fact.Value))).FillWidth()).KeptLeftToRight();

    protected override void Back() => Owner.Destroy();

    private static Column Line(string label, string value) => Kit.Card(
        Kit.Row(Kit.Label(label, Theme.Strong), Kit.Label(value, Theme.Small).Aligned(Anchor.Right).FillWidth()).FillWidth()).FillWidth();
}
