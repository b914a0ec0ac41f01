/*
 * Settles a consent request from the stored choice, from a region that needs none, or by opening
 * the dialog, and reports it as a JSON message. Connect has to come before Request, which throws
 * without a dialog. Each path ends in Answer, which posts the message to the main thread.
 */
using Newtonsoft.Json;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Storage;

namespace Tarnel.Platform.Consent;

/// <summary>Asks with the game's own dialog and keeps the answer in the data folder.</summary>
public sealed class DesktopConsent : IConsent
{
    private const int OutsideEurope = 2;
    private const int NotRequired = 1, Obtained = 3;

    private readonly StateFile<Choice> _file;
    private Choice? _choice;
    private Action<string>? _receiver;
    private ConsentDialog? _dialog;
    private bool _isAnswerDue;

    public DesktopConsent(PlatformDataPaths data)
    {
        _file = new StateFile<Choice>(data.Consent);
        _choice = _file.Read();
    }

    /// <summary>
    /// False also while no choice is stored: only an explicit no counts as declined.
    /// </summary>
    public bool IsDeclined => _choice is { Agreed: false };

    public void Connect(Action<string> receiver, ConsentDialog dialog) => (_receiver, _dialog) = (receiver, dialog);

    public void Request(string testDeviceId, int testGeography)
    {
        var dialog = _dialog ?? throw new InvalidOperationException("Consent was requested before it was connected.");
        if (_isAnswerDue)
            return;

        // Set before the dialog opens, so that further requests return early until the posted
        // answer clears it.
        _isAnswerDue = true;
        if (_choice is not null)
            Answer(Obtained);
        else if (testGeography == OutsideEurope)
            Answer(NotRequired);
        else
            dialog(Keep);
    }

    /// <summary>Records an answer as the dialog would, for a host that has nobody to ask.</summary>
    public void Decide(bool agreed) => _file.Write(_choice = new Choice(agreed));

    private void Keep(bool agreed)
    {
        Decide(agreed);
        Answer(Obtained);
    }

    private void Answer(int status) => MainThread.Post(() =>
    {
        // Cleared before the receiver runs, so a request made from inside the receiver is answered
        // too.
        _isAnswerDue = false;
        // A refusal also has status 3; only msg tells it from agreement.
        var data = new { status, msg = IsDeclined ? "declined" : "" };
        _receiver?.Invoke(JsonConvert.SerializeObject(new { action = "gdpr", data }));
    });

    private sealed record Choice([property: JsonRequired] bool Agreed);
}
