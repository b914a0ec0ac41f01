using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Device;

namespace VexoFramework;

/// <summary>The anonymous sign-in. The device id is its secret, so the same device always gets the same user.</summary>
/// <param name="withReplacement">Whether to sign in with the id that is to replace the device's from the first attempt on.</param>
public sealed class AuthUserRequest(bool withReplacement = false) : RequestBase
{
    private const int Forbidden = 403;

    /// <summary>The server refused the device id as replaced: the next attempts sign in with the one that replaces it.</summary>
    private bool _triesReplacement = withReplacement;

    public override string RequestURL => PelmConfig.PELM_URL + "auth/api/v1/tokens/provider/secret";

    /// <summary>
    /// The device id, or the one that is to replace it once the server has refused it as replaced: then the server moved
    /// the player to the new id, and the answer that said so was lost.
    /// </summary>
    private string Secret =>
        _triesReplacement && Services.Get<IDevice>().ReplacementId is { } next ? next : PelmConfig.PELM_DEVICE_ID;

    protected override WebRequest CreateRequest() =>
        Post(Json(("secret", Secret)), (PelmConfig.Header_Param_DEVICE_INFO, new DeviceInfoData().ToString()));

    protected override void OnAttemptFailed(int statusCode) => _triesReplacement |= statusCode == Forbidden;

    protected override bool RequestSuccessCallBack(string response)
    {
        if (ReadData<TokenResponse>(response) is not { IsWholeIdentity: true } answer)
            return false;

        // The server refused the id as moved away, but had not known the id that replaces it: another copy of the data
        // folder moved the account to an id of its own, and this game is a new user from now on. It says so once, since
        // the next launch signs in with the new id at once; the progress on this computer stays.
        if (_triesReplacement && answer.newUser)
        {
            GameLog.LogWarning("The player's account was moved away by another copy of this data folder, and this computer's "
                + "device id signs in to it no more. This computer plays on as a new player, with the progress that is on it.");
        }

        Analytics.SetUserIDProperty(answer.uid);
        FirebaseUtil.SetUserID(answer.uid);
        Services.Get<IAds>().UserId = answer.uid;
        PelmConfig.StoreIdentity(answer, forNewDeviceId: _triesReplacement);
        PelmConfig.PELM_CREATED_TIMESTAMP = answer.createdAtTimestamp;
        StoreForNativeSide();
        Preferences.Save();
        DeviceUtil.Save2AppGroup();
        return true;
    }

    /// <summary>
    /// The game never reads these back. The device id is the computer's and stays out of the data folder, so the two keys
    /// for it hold its digest.
    /// </summary>
    private static void StoreForNativeSide()
    {
        Preferences.SetString("androidId", PelmConfig.DeviceDigest);
        Preferences.SetString("appCountry", PelmConfig.PELM_COUNTRY_CODE);
        Preferences.SetString("deviceCountry", PelmConfig.PELM_COUNTRY_CODE);
        Preferences.SetString("appIdentifier", PelmConfig.PELM_APP_PACKAGE_NAME);
        Preferences.SetString("appVersion", PelmConfig.PELM_APP_VERSION);
        Preferences.SetString("deviceId", PelmConfig.DeviceDigest);
        PelmConfig.SetSecret("deviceToken", PelmConfig.PELM_FIREBASE_TOKEN);
        Preferences.SetString("eventUrl", PelmConfig.PELM_EVENT_URL);
        Preferences.SetString("PELM_X_APP_ID", PelmConfig.PELM_X_APP_ID);
        Preferences.SetString("appGroupName", PelmConfig.PELM_IOS_APP_GROUP);
    }
}
