/*
 * Composes a feedback mail and opens it as a mailto link. The two public senders differ in subject
 * and opening text; Send then appends the facts about player and device and passes the result to
 * SendMailByMailApp.
 */
using System.Globalization;
using System.Text;
using Tarnel.Engine.Run;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Shell;

namespace Tarnel.Game.Home.Rating;

/// <summary>Writes feedback mails, with the facts that support needs, and hands them to the mail program.</summary>
public static class MailTemplate
{
    private const string Rule = "--------------------\n";

    /// <summary>
    /// Without a configured address the list is empty, and SendMailByMailApp passes null instead of
    /// a link.
    /// </summary>
    private static string[] _sendToEmails => AddressSettings.Instance.supportMail is { Length: > 0 } address ? [address] : [];

    public static void SendSettingContactUsMail() => Send($"Feedback-Tarnel({GameDefine.Version})", Rule);

    /// <summary>
    /// The player's advice comes first, then the rule and the rating; Send puts the facts below.
    /// </summary>
    public static void SendRateMail(string advice, int stars) =>
        Send($"Rate Feedback-Tarnel({GameDefine.Version},rate-{stars})", $"{advice}\n{Rule}RATING:{stars}\n");

    /// <summary>
    /// Appends to the given builder, one "NAME:value" line for each fact, and leaves what it
    /// already holds.
    /// </summary>
    public static void GenerateMailUserContent(StringBuilder text)
    {
        // Where a lookup yields null, a fixed word takes its place: "null" for the user,
        // "come_soon" for the map. The line is thus present in each report.
        var player = PlayerDataMgr.Instance.playerData;
        (string Name, object Value)[] facts =
        [
            ("REPORTTIME", WallClock.LocalNow.ToString("F", DeviceCulture())),
            ("VERSION", PelmConfig.PELM_APP_VERSION),
            ("DEVICEID", PelmConfig.DeviceDigest),
            ("USER_ID", FirebaseUtil.CurrentUser?.UserId ?? "null"),
            ("LEVEL", player.MainLevel),
            ("THELATESTUNLOCKMAP", AllConfigManager.mainOneTypesLevelConfig?.GetLevelData(player.MainLevel)?.map_id ?? "come_soon"),
            ("COIN", player.Coin),
            ("HINT", player.MagnifierCount),
            ("HOURGLASS", player.TimerCount),
            ("PAYMENT(MONTHLY)", HasPaidThisMonth() ? "yes" : "no"),
            ("COUNTRY", PelmConfig.GetCountryCode()),
            ("LANGUAGE", ILUtil.CurrentLanguage),
            ("BRAND", PelmConfig.PELM_BRAND),
            ("MODEL", PelmConfig.PELM_MODEL),
        ];
        // The invariant culture keeps numbers alike on all devices. The report time is already a
        // string here, so it keeps the device's own format.
        foreach (var (name, value) in facts)
            text.Append(CultureInfo.InvariantCulture, $"{name}:{value}\n");
    }

    /// <summary>
    /// Subject and body are escaped because a line break, "&amp;" or "#" in the advice would
    /// otherwise break or cut short the link's query.
    /// </summary>
    public static void SendMailByMailApp(IReadOnlyCollection<string> recipients, string subject, string body) => Links.Open(
        recipients.Count == 0 ? null : $"mailto:{string.Join(',', recipients)}?subject={subject.EscapeURL()}&body={body.EscapeURL()}");

    private static void Send(string subject, string opening)
    {
        var body = new StringBuilder(opening);
        GenerateMailUserContent(body);
        SendMailByMailApp(_sendToEmails, subject, body.ToString());
    }

    /// <summary>Both times are stamps, so that past their range, where a payment stands at its end, the month does too.</summary>
    private static bool HasPaidThisMonth()
    {
        // Compares calendar months in local time, not a span of days: a payment on 31 January no
        // longer counts on 1 February. The year is compared too, so last January doesn't pass for
        // this one.
        var (paid, now) = (TimeUtil.ConvertTimeSpanToLocalTime(GameGlobalData.LocalData.lastIAPTimestamp),
            TimeUtil.ConvertTimeSpanToLocalTime(TimeUtil.GetCurrentTimeStamp()));
        return (paid.Year, paid.Month) == (now.Year, now.Month);
    }

    /// <summary>
    /// Falls back to the invariant culture when the platform's locale name is not one that .NET
    /// accepts, so the report can still be written.
    /// </summary>
    private static CultureInfo DeviceCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Services.Get<IShell>().Locale);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
