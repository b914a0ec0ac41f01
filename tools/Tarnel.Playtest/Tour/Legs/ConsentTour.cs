/*
 * Launches to the home screen with no consent set, then has the game request it, which opens the
 * overlay.
 */
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.GameServices.Consent;

namespace Tarnel.Playtest;

internal sealed class ConsentTour : TourLeg
{
    public override IEnumerable<TourStop> Stops => [Stop<ConsentOverlay>(_ => GameManager.Instance.RequestConsent())];

    public override void Start(HeadlessGame game)
    {
        game.Consent = null;
        game.LaunchToHome();
    }
}
