using Tarnel.Engine.Audio;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Foundation.Audio;

/// <summary>Plays the music and the effects, and holds the player's switches for them and for vibration.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class MusicManager : MonoSingleton<MusicManager>
{
    /// <summary>The shipped folder of the clips.</summary>
    public const string SoundFolder = SoundNames.Folder;

    /// <summary>The ease of a view that slides in from the right: a quick start and a soft landing.</summary>
    public readonly Curve RTLCurve = new(new CurveKey(0, 0, Slope: 3), new CurveKey(1, 1));

    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly AudioSource bgSource = new();
    private readonly AudioSource[] effectSources = [new(), new(), new(), new(), new()];
    private int CurEffectAudioSourceIndex;

    public bool isMusicMute { get; internal set; }

    /// <summary>The effects are off.</summary>
    public bool isAudioMute { get; internal set; }

    public bool isVibrateMute { get; internal set; }

    public AudioClip? GetAudioClip(string clipName)
    {
        if (!clips.TryGetValue(clipName, out var clip))
            clips[clipName] = clip = ShippedContent.Load<AudioClip>($"{SoundFolder}/{clipName}");

        return clip;
    }

    /// <summary>With the music off, the clip waits until it is switched on.</summary>
    public void PlayBackgroundMusic(float volume, bool loop, ESoundType eSoundType)
    {
        if (ClipOf(eSoundType) is not { } clip)
            return;

        (bgSource.Clip, bgSource.Volume, bgSource.Loop) = (clip, volume, loop);
        if (!isMusicMute)
            bgSource.Play();
    }

    public void SetBgVolume(float volume) => bgSource.Volume = volume;

    public void SetBgMute(bool isMute)
    {
        if (isMute)
            bgSource.Stop();
        else
            bgSource.Play();

        Services.Get<IAds>().IsMuted = isMusicMute = isMute;
        SaveSwitches();
    }

    /// <summary>The sources take turns, so a sixth effect cuts off the oldest of five.</summary>
    public void PlayEffectMusic(ESoundType eSoundType, bool loop = false, float volume = 0.6f)
    {
        if (isAudioMute || ClipOf(eSoundType) is not { } clip)
            return;

        var source = effectSources[CurEffectAudioSourceIndex];
        CurEffectAudioSourceIndex = (CurEffectAudioSourceIndex + 1) % effectSources.Length;
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
    }

    public void StopEffectMusic(ESoundType eSoundType)
    {
        if (isAudioMute || ClipOf(eSoundType) is not { } clip)
            return;

        foreach (var source in effectSources.Where(source => source.Clip == clip))
            source.Stop();
    }

    public void SetEffectMute(bool isMute)
    {
        if (isMute)
            Array.ForEach(effectSources, source => source.Stop());

        isAudioMute = isMute;
        SaveSwitches();
    }

    public void SetVibrate(bool isMute)
    {
        isVibrateMute = isMute;
        SaveSwitches();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MusicSettingManager.LoadMusicSetting();
        foreach (var source in effectSources.Prepend(bgSource))
            Owner.Add(source);
    }

    private AudioClip? ClipOf(ESoundType sound) => GetAudioClip(GameDefine.GetSoundName(sound));

    private void SaveSwitches() => MusicSettingManager.SaveMusicSetting(isMusicMute, isAudioMute, isVibrateMute);
}
