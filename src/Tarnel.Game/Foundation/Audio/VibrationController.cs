/*
 * Hands vibration patterns to the platform's haptics through one shared instance per run, which
 * prepares the service when made and releases it on disposal.
 */
using Tarnel.Engine.Run;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Foundation.Audio;

/// <summary>Vibrates the device, if it can. Callers look at <see cref="MusicManager.isVibrateMute"/> first.</summary>
public sealed class VibrationController : IDisposable
{
    private static readonly RunLocal<VibrationController> instance = new(() => new VibrationController());

    /// <summary>
    /// Looked up once; if no service is found it stays null, and vibration calls do nothing.
    /// </summary>
    private readonly IHaptics? _haptics = Services.Find<IHaptics>();

    private VibrationController() => _haptics?.Prepare();

    public static VibrationController Instance => instance.Value;

    public void Vibration(HapticPattern hapticTypes) => _haptics?.Play(hapticTypes);

    void IDisposable.Dispose() => _haptics?.Release();
}
