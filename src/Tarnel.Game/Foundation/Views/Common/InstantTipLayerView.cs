namespace Tarnel.Game.Foundation.Views.Common;

/// <summary>A view on the tip layer that comes and goes without an animation.</summary>
public abstract class InstantTipLayerView : ViewBase
{
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;
}
