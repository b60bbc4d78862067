namespace Platform.Haptics;

/// <summary>The feel of one buzz of the phone.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
