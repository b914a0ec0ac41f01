/*
 * Asks the player to confirm an offer and passes the choice to the answer callback: true from the
 * buy button, false from cancel or Back. Show opens the sheet and then fills in the offer's
 * picture, title and price.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Catalogue;

/// <summary>The test store's question: buy, or cancel.</summary>
public sealed class PurchaseSheet : ModalOverlay
{
    private Picture _picture = null!;
    private Label _title = null!, _price = null!;

    public static void Show(StoreOffer offer, Action<bool> answer)
    {
        // Build must have run by the time Open returns, since the next statement writes to the
        // elements that Build stores in the fields.
        var sheet = Open<PurchaseSheet>(answer);
        (sheet._picture.Sprite, sheet._title.Text, sheet._price.Text) = (Kit.Sprite(offer.Picture), offer.Title, offer.Price);
    }

    protected override void Back() => Answer(false);

    protected override Element Build() => Kit.Sheet(
        Kit.Title("purchase/title"),
        Kit.Card(Kit.Row(
            new Picture().Sized(180).As(out _picture),
            Kit.Label(style: Theme.Heading).Aligned(Anchor.Left).FillWidth().As(out _title),
            Kit.Label(style: Theme.Heading with { Color = Theme.Good }).OneLine().As(out _price)).FillWidth()).FillWidth(),
        Kit.Well(Kit.Text("purchase/no_charge")).FillWidth(),
        Kit.Choices(
            Kit.SecondaryButton("cancel").Named("btnCancel").OnClick(() => Answer(false)),
            Kit.PrimaryButton("purchase/buy").Named("btnBuy").OnClick(() => Answer(true))),
        Kit.BannerGap());
}
