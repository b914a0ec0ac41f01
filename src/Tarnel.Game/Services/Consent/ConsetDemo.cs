using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.GameServices.Consent;

/// <summary>A tester's panel that makes a consent request and shows its status. The game itself never opens it.</summary>
public sealed class ConsetDemo : Widget
{
    private Button _btnRequest = null!;
    private Label _txtInfo = null!;
    private TextInput _inputBox = null!;

    protected override Element Build() => Kit.Panel(
        _inputBox = Kit.Input("Test device id").FillWidth(),
        _btnRequest = Kit.Tappable(Kit.Card(Kit.Label("Request consent"))),
        _txtInfo = Kit.Label()).Wide(Theme.DialogWidth);

    protected override void OnStart() => _btnRequest.OnClick(() => VexoConsent.StartConsent(ShowStatus, _inputBox.Text, -1));

    private void ShowStatus(int status)
    {
        _txtInfo.Text = $"Consent status: {status}";
        GameLog.Log(_txtInfo.Text);
    }
}
