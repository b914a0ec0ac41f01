/*
 * Builds the toast as a label on a plate of limited width; the label receives the text, and the
 * panel around it is what slides.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.Views.Common;

public sealed partial class TipView
{
    private Label _txtContent = null!;
    private Element _rectPanel = null!;

    protected override Element Build() => new Element(
        new Element(Kit.Shadow(), Kit.Plate(Kit.Label("", Theme.Strong).Padded(Theme.Gap, 8).As(out _txtContent)))
            .AtMostWide(Theme.DialogWidth).Untouchable().As(out _rectPanel));
}
