namespace Tarnel.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, bool loops, float volume)
{
    /// <summary>The most that the loudness moves in one sample: a jump would be heard as a click.</summary>
    private const float Glide = 1f / 256;

    private double _position;
    private float _gain = volume;

    public PlayedSound Sound { get; } = new(clip.Name, volume, loops);

    public float Volume { get; set; } = volume;

    /// <summary>Adds the next stretch of the clip to stereo samples at the mixer's rate.</summary>
    public void AddTo(Span<float> mix)
    {
        var samples = clip.Samples;
        var (length, channels, step) = (clip.Length, clip.Channels, (double)clip.SampleRate / Mixer.SampleRate);
        for (var i = 0; i + 1 < mix.Length && _position < length; i += Mixer.Channels)
        {
            var here = (int)_position;
            var next = here + 1 < length ? here + 1 : loops ? 0 : here;
            var between = (float)(_position - here);
            _gain += Math.Clamp(Volume - _gain, -Glide, Glide);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = side % channels;
                var sample = float.Lerp(samples[here * channels + channel], samples[next * channels + channel], between);
                mix[i + side] += sample * _gain / short.MaxValue;
            }

            _position = loops ? (_position + step) % length : _position + step;
        }
    }
}
