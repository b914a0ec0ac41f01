/*
 * Listens to the generated sounds by their numbers: each is made as a WAV, decoded by the engine's
 * AudioClip and scaled to the range -1 to 1. Effects are checked for loudness, a prompt start and
 * silent ends, and the music for its length, its loudness and the seam where it loops.
 */
using Tarnel.ContentBuilder.Sounds;
using Tarnel.Engine.Audio;
using Tarnel.Formats.Foundation.Audio;

namespace Tarnel.ContentBuilder.Tests.Sounds;

public sealed class SoundTests
{
    public static TheoryData<ESoundType> Effects => [.. SoundsStep.All.Where(sound => sound != ESoundType.Bg)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsHeardAtOnceAndNeitherClipsNorClicks(ESoundType sound)
    {
        var clip = AudioClip.FromWav("", SoundsStep.WavOf(sound))!;
        var samples = SamplesOf(clip);

        Assert.InRange(samples.Max(Math.Abs), 0.3, 0.85);
        Assert.True(samples.Take(clip.SampleRate / 10).Max(Math.Abs) > 0.05, "It starts late.");
        // A wave that starts or stops away from zero jumps, which is heard as a click.
        Assert.Equal(0, samples[0]);
        Assert.All(samples[^20..], sample => Assert.InRange(sample, -0.001, 0.001));
        Assert.InRange(Bends(samples).Max(), 0, 0.1);
    }

    [Fact]
    public void TheMusicLastsAMinuteAndItsSeamIsAsSmoothAsTheRest()
    {
        var clip = AudioClip.FromWav("", SoundsStep.WavOf(ESoundType.Bg))!;
        Assert.True(clip.Seconds >= 60);

        // The channels' samples alternate, so they are separated first; otherwise a bend would
        // compare left with right.
        foreach (var side in SamplesOf(clip).Index().GroupBy(sample => sample.Index % clip.Channels, sample => sample.Item))
        {
            var samples = side.ToArray();
            var usualBend = Bends(samples).Average();
            // The last two samples followed by the first two give the bends on both sides of the
            // loop's seam.
            Assert.InRange(Bends([.. samples[^2..], .. samples[..2]]).Max(), 0, 3 * usualBend);
            Assert.All(samples.Chunk(clip.SampleRate), second => Assert.InRange(second.Max(Math.Abs), 0.03, 0.5));
        }
    }

    private static double[] SamplesOf(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample / 32768.0)];

    /// <summary>How sharply the wave turns at each sample: small for any soft tone, large at a click.</summary>
    private static IEnumerable<double> Bends(double[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Select(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
