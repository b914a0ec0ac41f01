/*
 * Lays out the dialog for a missing connection; Build stores its OK button in _btnClose, which
 * OnInitView wires to CloseSelf.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Content.Prompts;

public sealed partial class NoWifiPopupView
{
    private Button _btnClose = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("no_wifi/title"),
        Kit.Hero("satellite-antenna"),
        Kit.Text("no_wifi/body"),
        Kit.PrimaryButton("ok").As(out _btnClose));
}
