/*
 * Shows a sheet with stars and reports the choice through a callback. Sending stays disabled until
 * a star is tapped; "not now" and Back both answer without a rating.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rating;

/// <summary>The small sheet that stands for the store's review.</summary>
public sealed class ReviewOverlay : ModalOverlay
{
    private StarChoice _stars = null!;
    private Button _btnSend = null!;

    /// <summary>
    /// The callback receives the number of lit stars, or null if nothing was sent.
    /// </summary>
    public static void Show(Action<int?> answer)
    {
        ReviewOverlay? sheet = null;
        // The lambda reads the sheet only when an answer comes, by which time Open has returned
        // and the variable is set.
        sheet = Open<ReviewOverlay>(isSent => answer(isSent ? sheet!._stars.Lit : null));
    }

    protected override Element Build() => Kit.Sheet(
        Kit.Row(Kit.Icon("hint", 110), Kit.Heading("review/title")),
        Kit.Text("review/content", Theme.Small),
        new StarChoice(_ => AllowSending(true)).As(out _stars),
        Kit.Choices(
            Kit.SecondaryButton("review/not_now").OnClick(Back).Named("btnNotNow"),
            Kit.PrimaryButton("submit").OnClick(() => Answer(true)).As(out _btnSend)));

    protected override void OnCreate()
    {
        base.OnCreate();
        AllowSending(false);
    }

    protected override void Back() => Answer(false);

    private void AllowSending(bool isAllowed) => (_btnSend.Interactable, _btnSend.Greyed) = (isAllowed, !isAllowed);
}
