/*
 * Sends a consent request to the platform's IConsent service and turns the JSON reply into a
 * status code for the caller. StartConsent stores the handler, and RequestGDPRAndroid connects the
 * receiver and the overlay before it sends the request. A reply enters through VexoSDK.OnCallback
 * and reaches OnGetSDKCallback, which parses it and calls the stored handler. One handler is held
 * at a time, so a new request replaces the handler of the one before.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Run;
using Tarnel.Platform.Consent;
using Vexo;

namespace Tarnel.Game.GameServices.Consent;

/// <summary>The game's side of the privacy-consent request.</summary>
public static class VexoConsent
{
    public const string Version = "1.0.0";

    /// <summary>
    /// VexoSDK.Create adds its callback on each call, so the receiver is kept here instead of being
    /// created per request; a second subscription would deliver one message twice.
    /// </summary>
    private static readonly RunLocal<VexoSDK> sdk = new(() => VexoSDK.Create(OnGetSDKCallback));
    private static readonly RunLocal<Action<int>?> onCompleteHandler = new();

    /// <summary>Asks for consent. The answer goes to the handler of the latest request; the geography -1 means Europe.</summary>
    public static void StartConsent(Action<int>? onComplete, string deviceId = "", int debugGeography = -1)
    {
        // Stored before the request goes out, so that an answer arriving during the call already
        // finds its handler.
        onCompleteHandler.Value = onComplete;
        RequestGDPRAndroid(deviceId, debugGeography == -1 ? GDPRConst.DebugGeography.DEBUG_GEOGRAPHY_EEA : debugGeography);
    }

    public static void RequestGDPRAndroid(string deviceId, int debugGeography)
    {
        try
        {
            var consent = Services.Get<IConsent>();
            consent.Connect(sdk.Value.OnCallback, ConsentOverlay.Show);
            consent.Request(deviceId, debugGeography);
        }
        catch (Exception exception)
        {
            GameLog.LogError($"[GDPR] The request failed: {exception}");
        }
    }

    /// <summary>Answers at once that consent was obtained, without asking anybody.</summary>
    public static void RequestGDPREditor(string deviceId)
    {
        GameLog.Log($"[GDPR] A made-up answer follows for the device {deviceId}");
        OnEditorResponse();
    }

    /// <summary>
    /// Takes the path of a real reply: ReadStatus finds the action "gdpr", reads status 3
    /// (OBTAINED) from data, and the handler gets 3.
    /// </summary>
    public static void OnEditorResponse() => sdk.Value.OnCallback("""{"action":"gdpr", "data": {"status":3, "msg":""}}""");

    public static void OnGetSDKCallback(string msg)
    {
        GameLog.Log(msg);
        // A null here means that ReadStatus has already logged a parse error or found no answer
        // object, so the handler is not called.
        if (ReadStatus(msg) is not { } answer)
            return;

        GameLog.Log($"[GDPR] == status: {answer.status}    msg: {answer.msg}");
        onCompleteHandler.Value?.Invoke(answer.status);
    }

    private static GDPRStatus? ReadStatus(string msg)
    {
        try
        {
            var message = JObject.Parse(msg);
            // Well-formed JSON with another action throws the same exception type as malformed
            // text, so the one catch below logs both and returns null.
            if (message["action"] is not JValue { Value: "gdpr" })
                throw new JsonException("It is not a consent answer.");

            var data = message["data"]?.ToString(Formatting.None) ?? "";
            GameLog.Log("--- data json: " + data);
            return JsonConvert.DeserializeObject<GDPRStatus>(data);
        }
        catch (JsonException exception)
        {
            GameLog.LogError($"[GDPR] Parse error: {exception.Message}");
            return null;
        }
    }
}
