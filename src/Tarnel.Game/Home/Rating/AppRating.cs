/*
 * Requests a review ticket when the singleton is created and keeps it for a later launch.
 * RateAndReview starts LaunchReview, which spends the stored ticket or first waits for a new one.
 * Both coroutines share the ticket field, so a preparation still under way is stopped before
 * another request begins.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Progress.Device;
using Tarnel.Platform.Review;

namespace Tarnel.Game.Home.Rating;

/// <summary>Brings up the store's own review, for which it obtains a ticket ahead of time.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class AppRating : MonoSingleton<AppRating>
{
    /// <summary>
    /// Null until a request succeeds, and again once a launch has taken it.
    /// </summary>
    private ReviewTicket? _ticket;
    private Routine? _preparing;

    private static IReview Review => Services.Get<IReview>();

    /// <summary>Opens the game's page in the store.</summary>
    public static void DirectlyOpen() =>
        Links.Open(AddressSettings.Instance.storePage is { Length: > 0 } page ? page + PelmConfig.PELM_APP_PACKAGE_NAME : null);

    public void RateAndReview(bool openStoreOnError)
    {
        // The permission is used up and saved before the launch, whatever its outcome.
        GameGlobalData.LocalData.canShowAppReview = false;
        GameGlobalData.LocalData.AsyncSaveData();
        StartRoutine(LaunchReview(openStoreOnError));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _preparing = StartRoutine(InitReview(openStoreOnError: false));
    }

    private IEnumerator InitReview(bool openStoreOnError)
    {
        this.LogError("InitReview");
        var request = Review.Request();
        yield return request;
        if (request.Result.Error == ReviewError.None)
            _ticket = request.Result.Ticket;
        else if (openStoreOnError)
            DirectlyOpen();
    }

    private IEnumerator LaunchReview(bool openStoreOnError)
    {
        if (_ticket is null)
        {
            _preparing?.Stop();
            yield return InitReview(openStoreOnError: true);
        }

        // The request failed, and InitReview has already dealt with the error.
        if (_ticket is not { } ticket)
            yield break;

        // Cleared before the launch so that no ticket is used twice; the next call requests
        // another.
        _ticket = null;
        var launch = Review.Launch(ticket);
        yield return launch;
        if (launch.Result != ReviewError.None && openStoreOnError)
            DirectlyOpen();
    }
}
