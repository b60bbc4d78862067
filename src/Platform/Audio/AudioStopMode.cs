namespace Platform.Audio;

/// <summary>How an event instance stops.</summary>
public enum AudioStopMode
{
    /// <summary>Silent at once.</summary>
    Immediate,

    /// <summary>Fades out over the event's fade time first.</summary>
    AllowFadeOut,
}
