namespace VexoFramework;

/// <summary>The body of the device upload, which names the device by the digest of its id, as the sign-in's header does.</summary>
public sealed class DeviceData
{
    public string deviceId, uid, androidId, appCountry, deviceCountry, language, locale, deviceToken, deviceType;
    public string pushType = "FCM";
    public string appIdentifier, appVersion, brand, model, timezone;
    public bool pushNotificationEnable = true;

    public DeviceData()
    {
        var device = new DeviceInfoData();
        deviceId = androidId = device.androidId;
        uid = PelmConfig.PELM_UID;
        deviceToken = PelmConfig.PELM_PUSH_TOKEN;
        (appCountry, deviceCountry, language, locale) = (device.appCountry, device.deviceCountry, device.language, device.locale);
        (appIdentifier, appVersion, deviceType) = (device.appIdentifier, device.appVersion, device.deviceType);
        (brand, model, timezone) = (device.brand, device.model, device.timezone);
    }
}
