using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Backend;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Cloud;
using Tarnel.Platform.Device;

namespace VexoFramework;

public static partial class FirebaseUtil
{
    private const int Unlimited = -1;

    /// <summary>The device upload waits two to the power of this many seconds before its next attempt.</summary>
    private static readonly RunLocal<int> _messageRetry = new(() => 5);

    private static readonly RunLocal<bool> isDeviceSigningIn = new();

    /// <summary>The signed-in cloud user, whose id names the player's document; null before the sign-in.</summary>
    public static CloudUser? CurrentUser => Services.Find<ICloud>()?.Session.User;

    /// <summary>Signs in to the cloud with the backend's custom token, and keeps trying until that succeeds.</summary>
    public static void AuthUser()
    {
        if (CurrentUser is not null)
            return;

        var customToken = PelmConfig.PELM_FIREBASE_TOKEN;
        if (customToken == "" || NetworkUtil.IsNoNet)
            Later(AuthUser);
        else
            Attempt(() => Cloud.Session.SignInAsync(customToken), OnSignedIn, OnSignInFailed);
    }

    private static void OnSignedIn()
    {
        if (CurrentUser is not { UserId: var userId })
        {
            Later(AuthUser);
            return;
        }

        GameLog.LogWarning("@@@AuthUser OK! UserId:" + userId);
        SetUserID(userId);
        Analytics.SetUserIDProperty(userId);
        PlayerDataMgr.Instance.UUID = userId;
        MoveDeviceIdIfDue();
    }

    /// <summary>
    /// An id taken over from a data folder is replaced at the server once signed in; a failure tries again at the next launch,
    /// but one that the server refuses for the current id signs in with the new id at once, since the server may hold it.
    /// The move ends the session with every other token, so the cloud is signed in to again with the new custom token.
    /// </summary>
    private static void MoveDeviceIdIfDue()
    {
        if (Services.Get<IDevice>().ReplacementId is not { } next)
            return;

        var move = new MoveDeviceIdRequest(next);
        move.SetRefusedCallBack(ReplaceRefusedToken).SetSuccessCallBack(() => SignInAfterMove(null)).SetFailCallBack(() =>
        {
            if (move.IsCurrentIdRefused)
                SignInDevice(() => SignInAfterMove(OnSignedIn), withReplacement: true);
        }).Send();
    }

    /// <param name="signedIn">What follows the sign-in, when the user may not be the one signed in before.</param>
    private static void SignInAfterMove(Action? signedIn)
    {
        var customToken = PelmConfig.PELM_FIREBASE_TOKEN;
        Attempt(() => Cloud.Session.SignInAsync(customToken), signedIn, OnSignInFailed);
    }

    private static void OnSignInFailed(Exception exception)
    {
        GameLog.LogError("The cloud sign-in failed: " + exception.Message);
        Later(exception is CloudException { IsTokenRefused: true } ? RenewCloudToken : AuthUser);
    }

    private static void InitIdentity()
    {
        Cloud.Session.Expired += RenewCloudToken;
        if (Services.Get<IDevice>().HasChangedPlayer)
            PelmConfig.ForgetIdentity();

        if (!PelmConfig.HasIdentity)
        {
            SignInDevice(() =>
            {
                InitializeMessage();
                AuthUser();
            });
            return;
        }

        InitializeMessage();
        if (IsDue(PelmConfig.PELM_TOKEN_TIME, PelmConfig.TOKEN_VALID_TIME))
            new RefreshTokenRequest().SetRetryTimes(Unlimited).SetRefusedCallBack(ReplaceRefusedToken).Send();

        if (IsDue(PelmConfig.PELM_FIREBASE_TOKEN_TIME, PelmConfig.FIREBASE_TOKEN_VALID_TIME))
            RenewCloudToken();
        else
            AuthUser();
    }

    /// <summary>A renewal that the clock puts after now tells nothing of the token's age: the clock was set back.</summary>
    private static bool IsDue(int renewed, int validSeconds) =>
        TimeUtil.SecondsSince(renewed) is var age && (age < 0 || age >= validSeconds);

    private static void RenewCloudToken() => new RefreshFirebaseTokenRequest()
        .SetRetryTimes(Unlimited).SetRefusedCallBack(ReplaceRefusedToken).SetSuccessCallBack(AuthUser).Send();

    /// <summary>An expired access token cannot renew itself. The refused request's next attempt picks up the new one.</summary>
    private static void ReplaceRefusedToken() => SignInDevice(null);

    private static void SignInDevice(Action? signedIn, bool withReplacement = false)
    {
        if (isDeviceSigningIn.Value)
            return;

        isDeviceSigningIn.Value = true;
        new AuthUserRequest(withReplacement).SetRetryTimes(Unlimited).SetSuccessCallBack(() =>
        {
            isDeviceSigningIn.Value = false;
            signedIn?.Invoke();
        }).Send();
    }

    private static void InitializeMessage()
    {
        Cloud.Installation.PushTokenChanged += OnTokenReceived;
        Cloud.Installation.PushMessageReceived += OnMessageReceived;
        GetFCMToken();
    }

    private static void OnTokenReceived(string token)
    {
        // A token that changes while the game runs is uploaded at the next launch.
    }

    private static void OnMessageReceived(string message)
    {
        // No message means anything to a running game.
    }

    private static void GetFCMToken() => Attempt(Cloud.Installation.GetPushTokenAsync, UploadIfNew, _ => Later(GetFCMToken));

    private static void UploadIfNew(string pushToken)
    {
        if (pushToken == PelmConfig.PELM_PUSH_TOKEN && PelmConfig.IS_UPLOAD_DEVICE_SUCCESS)
            return;

        PelmConfig.ForgetDeviceUpload();
        PelmConfig.PELM_PUSH_TOKEN = pushToken;
        UploadDeviceInfo();
    }

    private static void UploadDeviceInfo()
    {
        if (NetworkUtil.IsNetAvaliable)
            new DeviceInfoUploadRequest().SetRefusedCallBack(ReplaceRefusedToken).SetFailCallBack(UploadDeviceInfoLater).Send();
        else
            UploadDeviceInfoLater();
    }

    private static void UploadDeviceInfoLater() =>
        CoroutineUtil.Instance.StartDelayed(MathF.Pow(2, _messageRetry.Value++), UploadDeviceInfo);
}
