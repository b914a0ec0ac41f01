/*
 * Checks the music manager with only the game's services running: clips, mute switches, the limit
 * on effects and the settings file. Launch ends the current run and starts another over the same
 * folder, so a second call in a test shows what was really saved.
 */
using Tarnel.Engine.Audio;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Platform.Ads;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private string SettingsFile => _game.Folder["MusicSettingData"];

    /// <summary>
    /// Looks at the audio sources in the scenes, not at the manager's own records.
    /// </summary>
    private static IEnumerable<string> Playing =>
        Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySoundHasAClip()
    {
        var music = Launch();

        // The values come in ascending order, so the range leaves out the lowest one, which needs
        // no clip.
        Assert.All(Enum.GetValues<ESoundType>()[1..], sound => Assert.NotNull(music.GetAudioClip(GameDefine.GetSoundName(sound))));
    }

    [Fact]
    public void SwitchesLastAndMutedMusicWaitsWhileMutedEffectsAreDropped()
    {
        var music = Launch();
        Assert.False(music.isMusicMute || music.isAudioMute || music.isVibrateMute || Services.Get<IAds>().IsMuted);
        _game.Host.Step();
        Assert.Equal("""{"IsMusicMute":false,"IsAudioMute":false,"IsVibrate":false}""", File.ReadAllText(SettingsFile));
        music.SetBgMute(true);
        music.SetEffectMute(true);

        music = Launch();
        // Both are asked for while muted. Once unmuted, only the music is heard: it was
        // remembered, the effect was not.
        music.PlayBackgroundMusic(0.75f, loop: true, ESoundType.Bg);
        music.PlayEffectMusic(ESoundType.Hint);
        Assert.Empty(Playing);
        Assert.True(Services.Get<IAds>().IsMuted);

        music.SetEffectMute(false);
        music.SetBgMute(false);
        music.SetVibrate(true);
        Assert.Equal(["bg"], Playing);
        Assert.Equal("""{"IsMusicMute":false,"IsAudioMute":false,"IsVibrate":true}""", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void ASixthEffectCutsOffTheOldestAndStoppingEndsEveryCopy()
    {
        var music = Launch();
        music.PlayEffectMusic(ESoundType.Success);
        music.PlayEffectMusic(ESoundType.Hint);
        // These four make six effects, one over the limit of five, so Success is cut off. Stopping
        // CountDown ends all four copies and leaves Hint.
        for (var i = 0; i < 4; i++)
            music.PlayEffectMusic(ESoundType.CountDown);

        music.StopEffectMusic(ESoundType.CountDown);
        Assert.Equal(["hint"], Playing);
    }

    [Fact]
    public void UnreadableSettingsLeaveEverythingOnAndAreNotOverwritten()
    {
        // Broken off in the middle of a value, so it cannot be parsed.
        AtomicFile.WriteText(SettingsFile, "{\"IsMusicMute\":tr");

        Assert.False(Launch().isMusicMute);
        Assert.Equal("{\"IsMusicMute\":tr", File.ReadAllText(SettingsFile));
    }

    private MusicManager Launch()
    {
        _game.Quit();
        _game.LaunchServicesOnly();
        return new SceneObject().Add<MusicManager>();
    }
}
