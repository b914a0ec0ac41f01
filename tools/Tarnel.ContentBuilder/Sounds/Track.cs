using Tarnel.Engine.Audio;

namespace Tarnel.ContentBuilder.Sounds;

/// <summary>A recording that sounds are added to. Times are in seconds. In a loop, what rings past the end is heard at the start.</summary>
internal sealed class Track(double seconds, int sampleRate = 44100, int channels = 1, bool loops = false)
{
    private const double FadeOutSeconds = 0.06;

    private readonly float[][] _channels = [.. Enumerable.Range(0, channels).Select(_ => new float[(int)Math.Round(seconds * sampleRate)])];

    private int Length => _channels[0].Length;

    /// <summary>Plays a phrase of the <see cref="Score"/>. Pan runs from -1 on the left to 1 on the right.</summary>
    public Track Play(Instrument instrument, string phrase, double beat = 0.1, double at = 0, double level = 1, double pan = 0)
    {
        foreach (var note in Score.Read(phrase))
            Add(instrument.Play(note.Hertz, note.Length * beat, glide: 0, sampleRate), at + note.Start * beat, level, pan);

        return this;
    }

    /// <summary>Plays one note that slides up or down.</summary>
    public Track Slide(Instrument instrument, string pitch, double semitones, double length, double at = 0, double level = 1) =>
        Add(instrument.Play(Score.HertzOf(pitch), length, semitones, sampleRate), at, level, pan: 0);

    /// <summary>Plays a breath of air whose colour sweeps between two frequencies.</summary>
    public Track Breathe(double fromHertz, double toHertz, double attack, double length, double at = 0, double level = 1)
    {
        var (noise, samples) = (new Random(1), new float[(int)(length * sampleRate)]);
        double low = 0, band = 0, soft = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((double)i / sampleRate, (double)i / samples.Length);
            var tuning = Math.Tau * fromHertz * Math.Pow(toHertz / fromHertz, progress) / sampleRate;
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - 0.7 * band);
            soft += tuning * (band - soft);
            samples[i] = (float)(soft / Math.Sqrt(tuning) * Instrument.Ramp(time / attack) * Math.Pow(1 - progress, 2));
        }

        return Add(samples, at, level, pan: 0);
    }

    /// <summary>Puts what has been played so far into a room whose echo lasts the given seconds.</summary>
    public Track InRoom(double echoSeconds, double level)
    {
        foreach (var (side, samples) in _channels.Index())
        {
            var room = new Room(echoSeconds, sampleRate, side);
            if (loops)
                Array.ForEach(samples, sample => room.Echo(sample));
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)(level * room.Echo(samples[i]));
        }

        return this;
    }

    /// <summary>Scales the track so that its loudest sample is this share of the full range.</summary>
    public Track PeakingAt(double peak)
    {
        var gain = (float)(peak / _channels.Max(samples => samples.Max(Math.Abs)));
        foreach (var samples in _channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gain;
        }

        return this;
    }

    /// <summary>A track that does not loop ends in a short fade.</summary>
    public byte[] ToWav()
    {
        var mix = new float[Length * channels];
        for (var i = 0; i < mix.Length; i++)
        {
            var (frame, side) = Math.DivRem(i, channels);
            var fade = loops ? 1 : Instrument.Ramp((Length - 1 - frame) / (FadeOutSeconds * sampleRate));
            mix[i] = (float)(_channels[side][frame] * fade);
        }

        return AudioClip.ToWav(mix, sampleRate, channels);
    }

    private Track Add(float[] sound, double at, double level, double pan)
    {
        var start = (int)(at * sampleRate);
        var count = loops ? sound.Length : Math.Min(sound.Length, Length - start);
        foreach (var (side, samples) in _channels.Index())
        {
            var gain = (float)(level * Math.Sqrt(side == 0 ? 1 - pan : 1 + pan));
            for (var i = 0; i < count; i++)
                samples[(start + i) % samples.Length] += sound[i] * gain;
        }

        return this;
    }
}
