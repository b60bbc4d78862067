namespace Platform.Bridge;

/// <summary>The metadata entries of a media file the game reads, by the system's own numbers.</summary>
public enum MediaMetadataKey
{
    Artist = 2,

    /// <summary>The playing time in milliseconds, as decimal text.</summary>
    Duration = 9,
}
