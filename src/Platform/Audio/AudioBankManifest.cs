namespace Platform.Audio;

/// <summary>The bank manifest as it is stored: the list of events.</summary>
public sealed class AudioBankManifest
{
    public List<AudioBankEntry> Events = [];
}
