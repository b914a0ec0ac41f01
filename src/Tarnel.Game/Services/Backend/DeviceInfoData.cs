namespace VexoFramework;

/// <summary>
/// The facts of the device as the sign-in's "X-DEVICE-INFO" header carries them. The device id is the sign-in's secret: it
/// goes only in the bodies of the sign-in and of the move to a new id, which shows the current one, and never in a header,
/// so here it is the id's digest, as in the device upload.
/// </summary>
public sealed class DeviceInfoData
{
    public readonly string appIdentifier, appVersion, deviceType, deviceCountry, appCountry;
    public readonly string locale, language, timezone, brand, model, androidId;

    public DeviceInfoData()
    {
        DeviceUtil.GetDeviceInfo();
        appIdentifier = PelmConfig.PELM_APP_PACKAGE_NAME;
        appVersion = PelmConfig.PELM_APP_VERSION;
        deviceType = PelmConfig.GetDeviceType();
        deviceCountry = appCountry = PelmConfig.PELM_COUNTRY_CODE;
        locale = PelmConfig.PELM_LOCALE;
        language = PelmConfig.PELM_LANGUAGE;
        timezone = PelmConfig.PELM_TIMEZONE;
        brand = PelmConfig.PELM_BRAND;
        model = PelmConfig.PELM_MODEL;
        androidId = PelmConfig.DeviceDigest;
    }

    public override string ToString() =>
        $"appIdentifier={appIdentifier};appVersion={appVersion};deviceType={deviceType};deviceCountry={deviceCountry}"
        + $";appCountry={appCountry};locale={locale};language={language};timezone={timezone};brand={brand};model={model}"
        + $";androidId={androidId}";
}
