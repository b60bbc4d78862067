namespace Platform.Haptics;

/// <summary>The phone's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
