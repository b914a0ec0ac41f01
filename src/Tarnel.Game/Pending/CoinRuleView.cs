/// <summary>
/// Shows a dialog on the tip layer, labelled with the name of its own type, CoinRuleView. Its close
/// button calls CloseSelf.
/// </summary>
[View("Views/CoinRuleView")]
public sealed class CoinRuleView : ViewBase
{
    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;
    protected override Element Build() => Kit.Dialog(Kit.Label(GetType().Name), Kit.CloseButton().OnClick(CloseSelf).Named("btnClose"));
}
