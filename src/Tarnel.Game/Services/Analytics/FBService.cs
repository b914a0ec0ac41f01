/*
 * Activates app events once the social service is initialized. StartService does so at once if it
 * is ready, and otherwise leaves it to OnInitComplete. The second callback stops game time while
 * the game is hidden.
 */
using Tarnel.Engine.Run;
using Tarnel.Platform.Social;

namespace Tarnel.Game.GameServices.Tracking;

/// <summary>Starts the social network's app events.</summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class FBService : MonoSingleton<FBService>
{
    private static ISocial Social => Services.Get<ISocial>();

    public void StartService()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Initialize(OnInitComplete, isGameShown => GameTime.Scale = isGameShown ? 1 : 0);
    }

    private static void OnInitComplete()
    {
        // The callback can run without initialization having succeeded, and nothing may be
        // activated then.
        if (!Social.IsInitialized)
            return;

        Social.ActivateApp();
        Social.CollectsAdvertiserId = true;
        Social.LogsEventsAutomatically = true;
    }
}
