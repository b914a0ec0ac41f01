using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Audio;

/// <summary>Plays one clip at a time, whatever the time scale. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats its clip without end.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Told by the frame clock, so that it is the same with and without a sound card.</summary>
    public bool IsPlaying => _voice is not null && GameTime.UnscaledNow < _endsAt;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        _voice = new Voice(Clip, Loop, Volume);
        _endsAt = Loop ? float.PositiveInfinity : GameTime.UnscaledNow + Clip.Seconds;
        GameRun.Current.Mixer.Add(_voice);
    }

    public void Stop()
    {
        if (_voice is not null)
            GameRun.Current.Mixer.Remove(_voice);

        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
