/// <summary>
/// Lays out a page with an awning and the logo picture on the background layer. Back is overridden
/// with an empty body, so a back request that reaches this view closes nothing.
/// </summary>
[View("Views/BackgroundView", IsPreCache = true)]
public sealed class BackgroundView : ViewBase
{
    /// <summary>
    /// Read from the screen on each access, so a changed width shows in the next read.
    /// </summary>
    public float screenViewWidth => Screen.Width;
    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewLayer ViewLayer => EViewLayer.BackgroundLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;
    public override void Back() { }
    protected override Element Build() => Kit.Page(Kit.Awning(), Kit.Picture("logo"));
}
