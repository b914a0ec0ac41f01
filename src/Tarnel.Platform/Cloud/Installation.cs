/*
 * Makes random tokens and keeps the lasting ones in a state file, with the push token protected by
 * the secret keeper. Both public methods go through Current, which reads or creates the state once
 * and then holds it in memory.
 */
using System.Security.Cryptography;
using Tarnel.Engine.Routines;
using Tarnel.Platform.Device;

namespace Tarnel.Platform.Cloud;

/// <summary>Tokens made on this machine. A desktop has no push service, so its token never changes and no message comes.</summary>
internal sealed class Installation(ISecretKeeper secrets, string path) : IInstallation
{
    private State? _state;

    /// <summary>
    /// Empty accessors accept handlers and keep none, as there is nothing to raise.
    /// </summary>
    public event Action<string>? PushTokenChanged { add { } remove { } }

    public event Action<string>? PushMessageReceived { add { } remove { } }

    public async Task<string> GetPushTokenAsync()
    {
        await Delay.Frame();
        return secrets.Unprotect(Current().ProtectedPushToken)!;
    }

    public async Task<string> NewInstallationTokenAsync()
    {
        await Delay.Frame();
        // The stored id stays the same; the 16 random digits after the dot are new on each call.
        return $"{Current().Id}.{RandomText(16)}";
    }

    private State Current()
    {
        if (_state is not null)
            return _state;

        var file = new StateFile<State>(path);
        _state = file.Read();
        // A missing file, id or token, or a token that no longer unprotects, replaces the whole
        // state. The id therefore changes along with the push token.
        if (_state is not { Id: not null, ProtectedPushToken: { } stored } || secrets.Unprotect(stored) is null)
            file.Write(_state = new State(RandomText(20), secrets.Protect(RandomText(64))));
        return _state;
    }

    /// <summary>
    /// The length counts hexadecimal digits, each worth 4 random bits: 20 digits carry 80.
    /// </summary>
    private static string RandomText(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    private sealed record State(string Id, string ProtectedPushToken);
}
