using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests;

/// <summary>The cloud services without the screens, against the real server.</summary>
public abstract class CloudTest : IDisposable
{
    protected const string DeviceSignIn = "/auth/api/v1/tokens/provider/secret";
    protected const string TokenRenewal = "/auth/api/v1/renewals/token";
    protected const string CloudTokenRenewal = "/auth/api/v1/renewals/firebase";
    protected const string DeviceUpload = "/device/api/v1/devices";
    protected const string DeviceIdMove = "/auth/api/v1/renewals/secret";
    protected const string CloudSignIn = "/cloud/api/v1/sessions";
    protected const string Fetch = "/config/api/v1/values";

    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected ServerControls Backend => Game.Backend;

    protected IEnumerable<string> LogLines => Game.Host.Log.Select(entry => entry.Message);

    public void Dispose() => Game.Dispose();

    /// <summary>Launches, after quitting if need be, and stops in the frame that sends the first requests.</summary>
    protected void Start(TimeSpan after = default, Action? beforeCloud = null)
    {
        Game.Quit();
        Game.Clock.Advance(after);
        Backend.ForgetRequests();
        Game.LaunchServicesOnly();
        beforeCloud?.Invoke();
        FirebaseUtil.InitFirebase();
        Robot.WaitUntil(() => FirebaseUtil.HasFirebaseInit);
    }

    /// <returns>The cloud user's id.</returns>
    protected string StartSignedIn(TimeSpan after = default)
    {
        Start(after);
        return AwaitSignIn();
    }

    protected string AwaitSignIn()
    {
        Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        Robot.Wait(0.5f);
        return FirebaseUtil.CurrentUser!.UserId;
    }

    /// <summary>The seconds of game time between the next requests to a path, rounded.</summary>
    protected List<int> GapsBetweenRequests(string path, int count)
    {
        List<int> gaps = [];
        while (gaps.Count < count)
        {
            var (seen, since) = (Backend.Count(path), Game.Clock.Now);
            Robot.WaitUntil(() => Backend.Count(path) > seen, seconds: 300);
            gaps.Add((int)Math.Round((Game.Clock.Now - since).TotalSeconds));
        }

        return gaps;
    }
}
