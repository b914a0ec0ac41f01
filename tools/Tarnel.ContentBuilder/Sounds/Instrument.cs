namespace Tarnel.ContentBuilder.Sounds;

/// <summary>One sine of a tone: its frequency as a multiple of the note's, and the seconds in which it falls to a third.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <summary>A tone made of sines. It swells and dies away smoothly, so that no note clicks.</summary>
internal sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(0.003, 0.25, new(1, 1, 0.16), new(4, 0.2, 0.035), new(9.2, 0.03, 0.012));

    public static readonly Instrument Bell = new(0.003, 0.7, new(1, 1, 0.35), new(2, 0.22, 0.2), new(3, 0.07, 0.1), new(5.4, 0.03, 0.04));

    public static readonly Instrument Coin = new(0.002, 0.3, new(1, 1, 0.11), new(2.76, 0.25, 0.06), new(5.4, 0.06, 0.025));

    public static readonly Instrument WoodBlock = new(0.0015, 0.08, new(1, 1, 0.022), new(2.3, 0.35, 0.012), new(3.9, 0.1, 0.006));

    public static readonly Instrument Bubble = new(0.004, 0.05, new(1, 1, 0.06), new(2, 0.1, 0.03));

    public static readonly Instrument MusicBox = new(0.005, 1.1, new(1, 1, 0.9), new(2, 0.2, 0.45), new(3, 0.05, 0.2), new(4, 0.06, 0.09));

    public static readonly Instrument Harp = new(0.006, 0.9, new(1, 1, 0.7), new(2, 0.35, 0.35), new(3, 0.13, 0.2), new(4, 0.04, 0.1));

    public static readonly Instrument Bass = new(0.02, 0.35, new(1, 1, 1.3), new(2, 0.45, 0.8), new(3, 0.14, 0.4));

    public static readonly Instrument Flute = new(0.08, 0.18, new(1, 1, 5), new(2, 0.16, 3), new(3, 0.05, 2)) { Vibrato = 0.004 };

    public static readonly Instrument Horn = new(0.025, 0.14, new(1, 1, 0.9), new(2, 0.5, 0.6), new(3, 0.25, 0.4), new(4, 0.08, 0.25));

    /// <summary>The two slightly mistuned sines beat slowly against the true one.</summary>
    public static readonly Instrument Strings = new(0.7, 0.9, new(1, 1), new(1.003, 0.35), new(1.997, 0.2), new(3, 0.05));

    private const double VibratoHertz = 5;

    /// <summary>How far the pitch of a held note wavers, as a share of it.</summary>
    public double Vibrato { get; init; }

    /// <summary>A note and its release. The pitch moves by <paramref name="glide"/> semitones while it is held.</summary>
    public float[] Play(double hertz, double seconds, double glide, int sampleRate)
    {
        var samples = new float[(int)((seconds + Release) * sampleRate)];
        var audible = Overtones.Where(overtone => overtone.Ratio * hertz < 0.35 * sampleRate).ToArray();
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / sampleRate;
            var tone = 0.0;
            foreach (var (ratio, level, decay) in audible)
                tone += level * Math.Exp(-time / decay) * Math.Sin(phase * ratio);

            samples[i] = (float)(tone * Ramp(time / Attack) * Ramp((seconds + Release - time) / Release));
            var waver = 1 + Vibrato * Ramp(time / 0.6) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * hertz * waver * Math.Pow(2, glide * Ramp(time / seconds) / 12) / sampleRate;
        }

        return samples;
    }

    /// <summary>Rises smoothly from 0 to 1 as its argument does.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
