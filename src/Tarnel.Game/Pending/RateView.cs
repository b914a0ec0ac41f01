/// <summary>
/// Shows a dialog on the pop layer, labelled with the name of its own type, RateView. Its close
/// button calls CloseSelf.
/// </summary>
[View("Views/RateView")]
public sealed class RateView : ViewBase
{
    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;
    protected override Element Build() => Kit.Dialog(Kit.Label(GetType().Name), Kit.CloseButton().OnClick(CloseSelf).Named("btnClose"));
}
