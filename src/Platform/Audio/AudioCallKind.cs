namespace Platform.Audio;

/// <summary>What the game asked of the event layer.</summary>
public enum AudioCallKind
{
    OneShot,
    CreateInstance,
    Start,
    Stop,
    Release,
}
