using Tarnel.Game.Foundation.Views.Common;

namespace Tarnel.Game.Content.Prompts;

/// <summary>Says that a level cannot be downloaded without a connection.</summary>
[View("Views/NoWifiPopupView")]
public sealed partial class NoWifiPopupView : InstantTipLayerView
{
    public override string ClassName => "NoWifiPopupView";

    public override string ViewName => "no_wifi_popup";

    public override EViewShow ViewShow => EViewShow.Scale;

    protected override void OnInitView() => _btnClose.Clicked += CloseSelf;
}
