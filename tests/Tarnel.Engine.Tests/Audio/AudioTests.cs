/*
 * Plays short clips made from literal samples and compares the mixer's output with sums worked out
 * beforehand. Play starts a source in the scene, and AssertMix pulls the next stretch of the mix.
 * Each pull moves the playing sounds on, so successive checks in a test hear successive samples.
 */
using Tarnel.Engine.Audio;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tests;

public sealed class AudioTests : RunningTest
{
    [Fact]
    public void SourcesAreSummedByVolumeAndChannelAndOnlyALoopGoesOn()
    {
        Play(Clip([0.2f, 0.4f]), volume: 0.5f, loop: true);
        Play(Clip([0.3f, -0.3f, 1, -1], channels: 2));

        // Left and right alternate. The second pair is 0.4 * 0.5 + 1 = 1.2, held to 1, and 0.2 - 1
        // = -0.8. After that only the loop is left.
        AssertMix([0.4f, -0.2f, 1, -0.8f, 0.1f, 0.1f, 0.2f, 0.2f]);
        Assert.Equal([new PlayedSound("clip", 0.5f, true), new PlayedSound("clip", 1, false)], Host.Sounds);
    }

    [Fact]
    public void AClipOfAnotherRateKeepsItsPitch()
    {
        Play(Clip([0, 0.5f], rate: Mixer.SampleRate / 2));
        // At half the mixer's rate each sample lasts two frames, with the value between neighbours
        // filled in: 0, 0.25, 0.5, 0.5.
        AssertMix([0, 0, 0.25f, 0.25f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0]);
    }

    [Fact]
    public void PlayingAgainCutsOffAndMutingOrDestroyingSilences()
    {
        var source = Play(Clip([0.25f]), loop: true);
        source.Play();
        AssertMix([0.25f, 0.25f]);

        source.Volume = 0;
        Host.Run.Mixer.Mix(new float[1000]);
        AssertMix([0, 0]);

        source.Volume = 1;
        source.Play();
        source.Owner.DestroyNow();
        AssertMix([0, 0]);
    }

    [Fact]
    public void ASoundEndsInRealTimeWithoutADevice()
    {
        // With game time stopped, the clip of 100 / 100 = 1 s must still end, though nothing pulls
        // the mix.
        GameTime.Scale = 0;
        var source = Play(Clip(new float[100], rate: 100));

        Host.StepSeconds(0.9f);
        Assert.True(source.IsPlaying);
        Host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFileCutShortAnywhereIsNoClip()
    {
        var wav = AudioClip.ToWav([0.1f, 0.2f], 8000);
        Assert.All(Enumerable.Range(0, wav.Length), length => Assert.Null(AudioClip.FromWav("cut", wav[..length])));
    }

    private static AudioClip? Clip(float[] samples, int rate = Mixer.SampleRate, int channels = 1) =>
        AudioClip.FromWav("clip", AudioClip.ToWav(samples, rate, channels));

    private static AudioSource Play(AudioClip? clip, float volume = 1, bool loop = false)
    {
        var source = new SceneObject().Add(new AudioSource { Clip = clip, Volume = volume, Loop = loop });
        source.Play();
        return source;
    }

    private void AssertMix(float[] expected)
    {
        var mix = new float[expected.Length];
        Host.Run.Mixer.Mix(mix);
        Assert.Equal(expected, mix, (a, b) => Math.Abs(a - b) < 0.001f);
    }
}
