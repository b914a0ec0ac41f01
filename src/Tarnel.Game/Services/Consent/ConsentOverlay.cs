/*
 * Asks the player one yes-or-no question and passes the result to the callback given to Show: true
 * from the agree button, false from the decline button. VexoConsent hands Show to the consent
 * service as its way to ask.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.GameServices.Consent;

/// <summary>The question about usage data.</summary>
public sealed class ConsentOverlay : ModalOverlay
{
    public static void Show(Action<bool> answer) => Open<ConsentOverlay>(answer);

    protected override Element Build() => Kit.Dialog(
        Kit.Title("consent/title"),
        Kit.Hero("locked", 200),
        Kit.Text("consent/question"),
        Kit.Well(Kit.Text("consent/promise", Theme.Small)).FillWidth(),
        Kit.Choices(
            Kit.SecondaryButton("consent/decline").Named("btnDecline").OnClick(() => Answer(false)),
            Kit.PrimaryButton("consent/agree").Named("btnAgree").OnClick(() => Answer(true))));
}
