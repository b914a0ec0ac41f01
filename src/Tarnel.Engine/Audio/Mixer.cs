namespace Tarnel.Engine.Audio;

/// <summary>The start of a sound, with the name of its clip.</summary>
public sealed record PlayedSound(string Name, float Volume, bool Loops);

/// <summary>Sums what the audio sources play. A host with a sound device pulls the mix from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();

    public event Action<PlayedSound>? Started;

    /// <summary>Fills the buffer with the next interleaved samples, from -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(buffer);
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);

        Started?.Invoke(voice.Sound);
    }

    internal void Remove(Voice voice)
    {
        lock (_gate)
            _voices.Remove(voice);
    }
}
