using System.Globalization;
using Engine.Diagnostics;
using Engine.Audio;

namespace Platform.Bridge;

/// <summary>What a media file says about itself: its playing time and its artist, where the file records them.</summary>
internal sealed record MediaFileFacts(long? DurationMs, string? Artist)
{
    public string? DurationText => DurationMs?.ToString(CultureInfo.InvariantCulture);

    /// <summary>The facts of the file at <paramref name="path"/>; null when it cannot be read or is not a sound file the audio layer knows.</summary>
    public static MediaFileFacts? Read(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Bridge: cannot read the media file '{path}': {e.Message}");
            return null;
        }
        var info = AudioFileInfo.Read(data);
        if (info is null) return null;
        return new MediaFileFacts(info.FrameCount * 1000 / info.SampleRate, AudioFileTags.Artist(data));
    }
}
