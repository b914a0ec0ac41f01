using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Platform.Cloud;
using Tarnel.Platform.Device;

namespace VexoFramework;

/// <summary>The backend's constants, the facts of this device, and the identity that is kept across launches.</summary>
public static class PelmConfig
{
    /// <summary>The seconds after which the cloud token is renewed.</summary>
    public const int FIREBASE_TOKEN_VALID_TIME = TimeUtil.HOUR_TO_SECOND;

    public const string Header_Param_APPID = "X-APP-ID";
    public const string Header_Param_DEVICE_INFO = "X-DEVICE-INFO";
    public const string Header_Param_UID = "X-UID";
    public const string Header_Param_ACCESS_TOKEN = "X-ACCESS-TOKEN";
    public const string Header_Param_ContentType = "Content-Type";
    public const string Header_Value_ContentType = "application/json";

    public const string POST_Param_AccessToken = "accessToken";
    public const string POST_Param_IDToken = "idToken";
    public const string POST_Param_Token = "token";
    public const string POST_Param_Provider = "provider";
    public const string POST_Param_ClientType = "clientType";
    public const string POST_Param_TokenSecret = "tokenSecret";

    public const string PELM_APP_PACKAGE_NAME = "com.vexo.tarnel";
    public const string PELM_IOS_APP_GROUP = "group." + PELM_APP_PACKAGE_NAME;

    public static readonly string PELM_APP_VERSION = typeof(PelmConfig).Assembly.GetName().Version!.ToString(3);

    private static readonly RunLocal<bool> newUser = new();

    /// <summary>The server's base address, which ends in "/".</summary>
    public static string PELM_URL => Services.Find<ServerAddress>()?.ToString() ?? "https://server.tarnel.example/";

    public static string PELM_EVENT_URL => PELM_URL + "push/api/v1/push/app/event";

    public static string PELM_X_APP_ID => VexoSettings.Instance.PelmSetting.AppId;

    /// <summary>The seconds after which the access token is renewed.</summary>
    public static int TOKEN_VALID_TIME => VexoSettings.Instance.PelmSetting.TokenValidTime;

    /// <summary>The secret of the device sign-in. It goes to the server and nowhere else: see <see cref="DeviceDigest"/>.</summary>
    public static string PELM_DEVICE_ID => Services.Get<IDevice>().UniqueId;

    /// <summary>What reports and mails name the device by: the one-way hash that the server keeps of its id.</summary>
    public static string DeviceDigest => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(PELM_DEVICE_ID)));

    public static string PELM_BRAND => DeviceUtil.Facts.Brand;

    public static string PELM_LANGUAGE => DeviceUtil.Facts.Language;

    public static string PELM_MODEL => DeviceUtil.Facts.Model;

    public static string PELM_TIMEZONE => DeviceUtil.Facts.TimeZone;

    public static string PELM_LOCALE => DeviceUtil.Facts.Locale;

    public static string PELM_COUNTRY_CODE => DeviceUtil.Facts.Country;

    /// <summary>The backend saw this device for the first time during this run.</summary>
    public static bool PELM_NEWUSER
    {
        get => newUser.Value;
        set => newUser.Value = value;
    }

    public static string PELM_UID
    {
        get => Preferences.GetString(nameof(PELM_UID), "");
        set => Preferences.SetString(nameof(PELM_UID), value);
    }

    public static long PELM_UID_INT
    {
        get => GetLong(nameof(PELM_UID_INT));
        set => SetLong(nameof(PELM_UID_INT), value);
    }

    public static string PELM_TOKEN
    {
        get => GetSecret(nameof(PELM_TOKEN));
        set => SetSecret(nameof(PELM_TOKEN), value);
    }

    public static int PELM_TOKEN_TIME
    {
        get => Preferences.GetInt(nameof(PELM_TOKEN_TIME), 0);
        set => Preferences.SetInt(nameof(PELM_TOKEN_TIME), value);
    }

    public static string PELM_FIREBASE_TOKEN
    {
        get => GetSecret(nameof(PELM_FIREBASE_TOKEN));
        set => SetSecret(nameof(PELM_FIREBASE_TOKEN), value);
    }

    public static int PELM_FIREBASE_TOKEN_TIME
    {
        get => Preferences.GetInt(nameof(PELM_FIREBASE_TOKEN_TIME), 0);
        set => Preferences.SetInt(nameof(PELM_FIREBASE_TOKEN_TIME), value);
    }

    public static string PELM_PUSH_TOKEN
    {
        get => GetSecret(nameof(PELM_PUSH_TOKEN));
        set => SetSecret(nameof(PELM_PUSH_TOKEN), value);
    }

    /// <summary>Setting it always marks the upload as done; see <see cref="ForgetDeviceUpload"/>.</summary>
    public static bool IS_UPLOAD_DEVICE_SUCCESS
    {
        get => Preferences.GetInt(nameof(IS_UPLOAD_DEVICE_SUCCESS), 0) == 1;
        set => Preferences.SetInt(nameof(IS_UPLOAD_DEVICE_SUCCESS), 1);
    }

    public static long PELM_CREATED_TIMESTAMP
    {
        get => GetLong(nameof(PELM_CREATED_TIMESTAMP));
        set => SetLong(nameof(PELM_CREATED_TIMESTAMP), value);
    }

    /// <summary>There is a user whose tokens can still be read. Without one the device signs in.</summary>
    public static bool HasIdentity => PELM_UID != "" && PELM_TOKEN != "" && PELM_FIREBASE_TOKEN != "";

    public static string GetDeviceType() => "android";

    public static string GetCountryCode() => PELM_COUNTRY_CODE.ToUpperInvariant();

    /// <summary>What the backend holds of this device is out of date, until another upload succeeds.</summary>
    public static void ForgetDeviceUpload() => Preferences.SetInt(nameof(IS_UPLOAD_DEVICE_SUCCESS), 0);

    /// <summary>Forgets the user that the data folder signed in as, who was another player than this device's.</summary>
    internal static void ForgetIdentity()
    {
        foreach (var key in (string[])[nameof(PELM_UID), nameof(PELM_UID_INT), nameof(PELM_TOKEN), nameof(PELM_FIREBASE_TOKEN),
            nameof(PELM_TOKEN_TIME), nameof(PELM_FIREBASE_TOKEN_TIME), nameof(PELM_CREATED_TIMESTAMP), nameof(IS_UPLOAD_DEVICE_SUCCESS)])
            Preferences.Delete(key);
        Preferences.Save();
    }

    /// <summary>Takes over the user of a sign-in's answer; see <see cref="StoreTokens"/>.</summary>
    internal static void StoreIdentity(TokenResponse answer, bool forNewDeviceId = false)
    {
        StoreTokens(answer, forNewDeviceId);
        PELM_UID_INT = answer.uidInt;
        PELM_NEWUSER = answer.newUser;
    }

    /// <summary>
    /// The one way in which the user and the tokens of an answer are kept. Tokens that the server gave for the device's
    /// new id come after that id is kept: a game that ends between the two then holds the new id and tokens that the
    /// server has ended, and signs in anew with that id, whereas the other order would leave it tokens for an id that the
    /// server refuses from then on.
    /// </summary>
    internal static void StoreTokens(TokenResponse answer, bool forNewDeviceId)
    {
        if (forNewDeviceId)
            Services.Get<IDevice>().UseReplacement();
        if (answer.uid != PELM_UID)
            ForgetDeviceUpload();

        PELM_TOKEN = answer.token;
        PELM_FIREBASE_TOKEN = answer.firebaseToken;
        PELM_UID = answer.uid;
    }

    internal static void SetSecret(string key, string secret) =>
        Preferences.SetString(key, Services.Get<ISecretKeeper>().Protect(secret));

    private static string GetSecret(string key) =>
        Preferences.GetString(key, "") is { Length: > 0 } stored ? Services.Get<ISecretKeeper>().Unprotect(stored) ?? "" : "";

    private static long GetLong(string key) =>
        long.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static void SetLong(string key, long value) => Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
