namespace Engine.Audio;

/// <summary>The encoded files the layer reads.</summary>
public enum AudioFileFormat
{
    Wav,
    OggVorbis,
}
