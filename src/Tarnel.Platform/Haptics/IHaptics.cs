namespace Tarnel.Platform.Haptics;

public enum HapticPattern
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration motor. A desktop has none, and its host provides no such service.</summary>
public interface IHaptics
{
    void Prepare();

    void Play(HapticPattern pattern);

    void Release();
}
