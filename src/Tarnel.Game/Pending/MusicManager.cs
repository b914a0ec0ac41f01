/// <summary>
/// Accepts a background volume and leaves playback unchanged.
/// </summary>
public class MusicManager : Singleton<MusicManager>
{
    public void SetBgVolume(float volume) { }
}
