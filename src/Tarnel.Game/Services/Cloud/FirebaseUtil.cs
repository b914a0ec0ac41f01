using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Platform.Attribution;
using Tarnel.Platform.Cloud;
using Tarnel.Platform.Cloud.Analytics;

namespace VexoFramework;

/// <summary>
/// The game's one door to the cloud services. This file starts them; the others hold the identity, the remote
/// values, the documents and the crash log. Nothing here waits for the server.
/// </summary>
public static partial class FirebaseUtil
{
    /// <summary>The pause before a failed call is tried again.</summary>
    private static readonly Wait _wait = Wait.Seconds(10);

    private static readonly RunLocal<CloudStatus> dependencyStatus = new();
    private static readonly RunLocal<string?> abTestId = new();

    public static CloudStatus DependencyStatus => dependencyStatus.Value;

    public static bool IsFirebaseInitialized => DependencyStatus == CloudStatus.Available;

    /// <summary>Until this is true, documents, remote values and the crash log are out of reach.</summary>
    public static bool HasFirebaseInit => IsFirebaseInitialized;

    /// <summary>The token by which testers name this installation; null until it has arrived.</summary>
    public static string? FirebaseABTestID => abTestId.Value;

    private static ICloud Cloud => Services.Get<ICloud>();

    /// <summary>Starts the cloud services and then calls back, unless this machine has none.</summary>
    public static void InitFirebase(Action? callback = null) => StartAsync(callback).Forget();

    private static async Task StartAsync(Action? callback)
    {
        dependencyStatus.Value = Services.Find<ICloud>() is { } cloud ? await cloud.PrepareAsync() : CloudStatus.Missing;
        if (!IsFirebaseInitialized)
        {
            GameLog.LogError($"Could not resolve all cloud dependencies: {DependencyStatus}");
            return;
        }

        InitializeFirebaseComp();
        callback?.Invoke();
    }

    private static void InitializeFirebaseComp()
    {
        Analytics.InitAnalytics();
        InitRemoteConfig();
        InitCrashLog();
        LinkFirebaseID2Adjust();
        InitFirebaseABID();
        InitIdentity();
    }

    private static void LinkFirebaseID2Adjust()
    {
        var attribution = Services.Get<IAttribution>();
        attribution.AddSessionParameter("device_id", PelmConfig.DeviceDigest);
        Attempt(Services.Get<ICloudAnalytics>().GetInstanceId, id => attribution.AddSessionParameter("user_pseudo_id", id));
    }

    private static void InitFirebaseABID() => Attempt(Cloud.Installation.NewInstallationTokenAsync, token => abTestId.Value = token);

    private static void Later(Action action) => CoroutineUtil.Instance.StartDelayed(_wait, action);

    /// <summary>Starts a call and hands its result or its failure to the main thread.</summary>
    private static void Attempt<T>(Func<Task<T>> call, Action<T> succeeded, Action<Exception>? failed = null)
    {
        T result = default!;
        Attempt(async () => { result = await call(); }, () => succeeded(result), failed);
    }

    /// <inheritdoc cref="Attempt{T}"/>
    private static void Attempt(Func<Task> call, Action? succeeded, Action<Exception>? failed)
    {
        Run().Forget();

        async Task Run()
        {
            try
            {
                await call();
            }
            catch (Exception exception)
            {
                failed?.Invoke(exception);
                return;
            }

            succeeded?.Invoke();
        }
    }
}
