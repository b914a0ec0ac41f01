/*
 * Builds the notice pop-up as one row of icon, text and spinner; the spinner lands in rotateSelf,
 * which OnShow and OnClose then use.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.GameServices.Ads.Views;

public sealed partial class ADTipView
{
    protected override Element Build() => new Popup(
        Kit.Panel(
            Kit.Row(
                Kit.Icon("teacup-without-handle", 150),
                Kit.Text("ad/break", Theme.Heading).FillWidth(),
                Kit.Spinner(out rotateSelf, 110)).FillWidth())
            .Wide(Theme.DialogWidth));
}
