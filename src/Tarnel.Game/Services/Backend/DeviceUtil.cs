using System.Globalization;
using Tarnel.Engine.Run;
using Tarnel.Platform.Device;

namespace VexoFramework;

internal sealed record DeviceFacts(string Brand, string Language, string Model, string TimeZone, string Locale, string Country);

/// <summary>Reads the facts of the device once; <see cref="PelmConfig"/> shows them.</summary>
public static class DeviceUtil
{
    private static readonly RunLocal<DeviceFacts?> facts = new();

    public static bool IsGetDeviceInfoSuccess => facts.Value is not null;

    internal static DeviceFacts Facts =>
        facts.Value ?? new DeviceFacts("", "", "", "", "", RegionInfo.CurrentRegion.TwoLetterISORegionName);

    /// <summary>Says whether the facts are known. A failed reading is tried again at the next call.</summary>
    public static bool GetDeviceInfo() => IsGetDeviceInfoSuccess || GetAndroidDeviceInfo();

    public static bool GetAndroidDeviceInfo()
    {
        if (Services.Find<IDevice>() is not { } device)
            return false;

        var answer = device.ReadFacts();
        GameLog.Log("GetDeviceInfo:" + answer);
        if (answer?.Split('$') is not [var brand, var language, var model, _, var timeZone, var locale, var country, ..])
            return false;

        facts.Value = new DeviceFacts(brand, language, model, timeZone, locale, country);
        return true;
    }

    // Badges and app groups exist on one kind of phone only; everywhere else these four do nothing.
    public static void GetIOSDeviceInfo() { }

    public static void SetiOSBadge() { }

    public static void ClerBadge() { }

    public static void Save2AppGroup() { }
}
