/*
 * Builds the dialog of the remove-ads offer and stores the controls that the view's logic needs.
 * The description and the price start blank, because OnInitView fills them in.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.AdFree;

public sealed partial class NoadsPopupView
{
    private LocalizedLabel _txtDesc = null!;
    private Label _txtPrice = null!;
    private Button _btnBuy = null!, _btnClose = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("iap/no_ads"),
        Kit.CloseButton().As(out _btnClose),
        Kit.Hero("no-ads", 280),
        Kit.Text("").As(out _txtDesc),
        Kit.Button(Tone.Green).WithCaption(out _txtPrice).Wide(460).As(out _btnBuy));
}
