/*
 * Launches the headless game, logs through Analytics and compares what arrives in three reports:
 * analytics, attribution and social. Start puts the event tokens into the settings before the game
 * starts, then waits until both analytics and ads are ready, because an event logged sooner is
 * dropped. Social and Attributed then pick the lines of one event or one token out of their
 * report. The last test needs no launch and fills a small JsonLinesLog directly.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Reports;

namespace Tarnel.Game.Tests;

public sealed class AnalyticsSinkTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WhatIsSentBeforeTheCloudHasStartedIsDroppedNotQueued()
    {
        _game.Launch();
        // Nothing has waited since Launch, so these three calls meet analytics that is not enabled
        // yet.
        Analytics.LogEvent("early");
        Analytics.SetUserProperty("early", "yes");
        Analytics.SetCurrentScreen("early", "EarlyView");

        _game.Robot.WaitUntil(() => Analytics.IsEnable);
        Analytics.LogEvent("late");
        // An empty second argument gets the screen dropped even after the start.
        Analytics.SetCurrentScreen("nameless", "");

        Assert.Equal(["late"], _game.Events("early", "late").Select(sent => sent.Name));
        Assert.Empty(Social("early"));
        Assert.Null(_game.UserProperty("early"));
        Assert.Equal("splash", _game.Screens()[0]);
        Assert.Empty(_game.Screens().Intersect(["early", "nameless"]));
    }

    [Fact]
    public void TheStartDescribesThePlayer()
    {
        Start();

        // The order matters as well as the names. Only the first twelve properties are compared,
        // so others may follow them.
        var properties = _game.Report("analytics").Where(line => (string?)line["kind"] == "property").Take(12);
        Assert.Equal(
            "sign_up_method device_id hint no_ads b_play b_level is_iap_user hourglasses hp coin noniap_coin iap_coin",
            string.Join(' ', properties.Select(line => line["name"])));
        Assert.Equal(PelmConfig.DeviceDigest, _game.UserProperty("device_id"));
        Assert.Equal(("false", "60"), (_game.UserProperty("no_ads"), _game.UserProperty("hp")));
    }

    [Fact]
    public void EachSinkTakesTheParametersInItsOwnForm()
    {
        // One event is listed twice: the later token has to win, and the earlier one must get no
        // line.
        Start(("mixed", "old"), ("mixed", "new"));

        Analytics.LogEvent("mixed", new Dictionary<string, object?>
        {
            ["text"] = "a",
            ["flag"] = true,
            ["big"] = 5_000_000_000,
            ["nothing"] = null,
            ["real"] = 1.5f,
        });

        // Analytics leaves out the bool and the null, social keeps both with their JSON types, and
        // attribution turns the values into text and leaves out the null. The big number exceeds
        // the range of an int, so narrowing it anywhere would show.
        Assert.Equal("mixed text=\"a\" big=5000000000 real=1.5", Assert.Single(_game.Events("mixed")).ToString());
        Assert.Equal(
            """{"text":"a","flag":true,"big":5000000000,"nothing":null,"real":1.5}""", Json(Social("mixed").Single()["parameters"]));
        var tracked = Assert.Single(Attributed("new"));
        Assert.Equal("""{"text":"a","flag":"True","big":"5000000000","real":"1.5"}""", Json(tracked["details"]!["CallbackParameters"]));
        Assert.Equal(Json(tracked["details"]!["CallbackParameters"]), Json(tracked["details"]!["PartnerParameters"]));
        Assert.Equal(PelmConfig.DeviceDigest, (string?)tracked["session"]!["device_id"]);
        Assert.Empty(Attributed("old"));
    }

    [Fact]
    public void SwitchesHoldForOneCallAndAttributionNeedsAToken()
    {
        Start(("listed", "token"), ("blank", ""));

        // This setting lets the event through to social alone. The next call passes none and
        // reaches all three, which takes the counts from (0, 1, 0) to (1, 2, 1).
        Analytics.LogEvent("listed", new Analytics.EventSetting(false, true, false));
        Assert.Equal((0, 1, 0), (_game.Events("listed").Count, Social("listed").Count, Attributed("token").Count));

        Analytics.LogEvent("listed");
        Assert.Equal((1, 2, 1), (_game.Events("listed").Count, Social("listed").Count, Attributed("token").Count));

        // Neither event has a token to search by, so the length of the whole report is compared.
        var lines = _game.Report("attribution").Count;
        Analytics.LogEvent("blank");
        Analytics.LogEvent("unlisted");
        Assert.Equal(lines, _game.Report("attribution").Count);
    }

    [Fact]
    public void DecliningConsentLeavesAllThreeFilesEmpty()
    {
        // Has to be set before the launch. Start still waits until analytics is enabled, so the
        // reports are not empty merely because the event came too early.
        _game.Consent = false;
        Start(("secret", "token"));

        Analytics.LogEvent("secret");
        ADService.Instance.OnAdRevenuePaidEvent("unit", new AdInfo("unit", AdFormat.Banner, "House", "", Revenue: 1));

        Assert.All(["analytics", "attribution", "social"], name => Assert.Empty(_game.Report(name)));
    }

    [Fact]
    public void AFullReportIsSetAsideSoThatItNeverGrowsWithoutBound()
    {
        var log = new JsonLinesLog(_game.Folder["Reports/small.jsonl"], _game.Clock, maxBytes: 500);

        // The text holds a line break, which must stay escaped for an entry to remain one line.
        for (var number = 1; number <= 100; number++)
            log.Append(new { number, text = "two\nlines" });

        Assert.All([log.FilePath, log.OldFilePath], path => Assert.InRange(new FileInfo(path).Length, 1, 500));
        var kept = log.Read().Select(line => (int)line["number"]!).ToList();
        // What is read back must be the newest entries without a gap: if 20 are kept, they are 81
        // to 100.
        Assert.Equal(Enumerable.Range(101 - kept.Count, kept.Count), kept);
    }

    private static string Json(JToken? token) => token!.ToString(Formatting.None);

    private void Start(params (string Event, string Token)[] tokens)
    {
        _game.BeforeStart = _ => VexoSettings.Instance.AnalyticsSetting.adjustEventList =
            [.. tokens.Select(each => new AnalyticsSetting.AdjustEvent { EventName = each.Event, AndroidToken = each.Token })];
        _game.Launch().Robot.WaitUntil(() => Analytics.IsEnable && ADService.Instance.IsInitialized);
    }

    private List<JObject> Social(string name) => [.. _game.Report("social").Where(line => (string?)line["name"] == name)];

    /// <summary>
    /// The report is read afresh on each call, so counts include everything since the launch. A
    /// line without a token is passed over, but one without details would throw.
    /// </summary>
    private List<JObject> Attributed(string token) =>
        [.. _game.Report("attribution").Where(line => (string?)line["details"]!["Token"] == token)];
}
