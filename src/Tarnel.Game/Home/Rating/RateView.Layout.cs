/*
 * Builds the rating dialog from three panels that share one body: the question, the advice form
 * and the thanks. Only the question starts visible; RateView's handlers switch the panels and
 * resize the body to suit. The row of stars lies beside the panels rather than inside one, so it
 * can outlast the question and slide to its place above the form.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rating;

public sealed partial class RateView
{
    private Element _imgPanelBg = null!, _objThumbRate = null!, _objAdviceRate = null!, _objThanksRate = null!, _objRate = null!;
    private Button _btnSubmit = null!, _btnOK = null!, _btnClose = null!;
    private LocalizedLabel _title = null!, _advice = null!;
    private TextInput _inputFieldAdviceContent = null!;

    /// <summary>
    /// The body is kept as _imgPanelBg because its height changes from 840 to 980 for the form and
    /// to 596 for the thanks.
    /// </summary>
    protected override Element Build() => Kit.Dialog(
        Kit.CloseButton().As(out _btnClose),
        new Element(Question(), AdviceForm(), Thanks(), new StarChoice(OnStarClick).Panel.At(0, -260).As(out _objRate)).Fill())
        .Do(dialog => _imgPanelBg = dialog.Body.Tall(840));

    private Element Question() => Kit.Column(Theme.SmallGap,
        Kit.Hero("smiling-cat-with-heart-eyes", 230),
        Kit.Heading("rate/title").OneLine(),
        Kit.Text("rate/content").Tall(130).FillWidth()).FillWidth().At(Anchor.Top).As(out _objThumbRate);

    /// <summary>
    /// Title and text start empty, as their keys depend on the number of stars tapped.
    /// </summary>
    private Element AdviceForm() => new Element(
        Kit.Column(Theme.SmallGap,
            Kit.Heading("").As(out _title).OneLine(),
            Kit.Text("").Tall(130).FillWidth().As(out _advice)).FillWidth().At(Anchor.Top),
        Kit.Column(2 * Theme.Gap,
            Kit.Input(ILUtil.Translate("rate/advice_placeholder")).Tall(170).As(out _inputFieldAdviceContent),
            Kit.PrimaryButton("submit", "love-letter").As(out _btnSubmit)).FillWidth().At(Anchor.Bottom, 0, Theme.SmallGap))
        .Fill().Hidden().As(out _objAdviceRate);

    /// <summary>
    /// Its button is the way out of this step, since the close button is hidden by then.
    /// </summary>
    private Element Thanks() => Kit.Column(
        Kit.Hero("heart", 140),
        Kit.Heading("rate/thanks").OneLine(),
        Kit.PrimaryButton("ok").As(out _btnOK)).FillWidth().Hidden().As(out _objThanksRate);
}
