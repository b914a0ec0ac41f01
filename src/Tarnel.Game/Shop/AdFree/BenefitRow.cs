using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>A line of what an offer gives: a picture and its texts, which keep to the start of the line.</summary>
internal sealed class BenefitRow : Row
{
    public BenefitRow(string icon, params IEnumerable<Element?> texts) : base(Theme.Gap)
    {
        var column = Kit.Column(0, texts).Aligned(Anchor.Left).FillWidth();
        foreach (var label in column.Tree().OfType<Label>())
            label.Aligned(Anchor.Left);

        this.With(Kit.Icon(icon, 88), column).FillWidth();
    }
}
