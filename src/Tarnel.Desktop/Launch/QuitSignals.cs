/*
 * One handler serves SIGINT, SIGTERM and SIGHUP and only raises a flag, which WindowHost reads
 * through IsOver before each frame, so its loop ends and disposal runs as usual.
 */
using System.Runtime.InteropServices;

namespace Tarnel.Desktop.Launch;

/// <summary>Turns the signals that would kill the process into a request to end in order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    /// <summary>
    /// Volatile because the handler runs on another thread than the loop that reads it.
    /// </summary>
    private volatile bool _received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // Without this the runtime would go on to the signal's default action and end the process.
        context.Cancel = true;
        _received = true;
    }
}
