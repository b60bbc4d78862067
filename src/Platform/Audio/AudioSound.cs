using Engine.Audio;
using Engine.Diagnostics;

namespace Platform.Audio;

/// <summary>
/// A sound of the channel layer: generated samples or an encoded file, with its loop mode. The backend's copy
/// is made when it is first played and made again after the backend changes, so a sound outlives a device.
/// </summary>
public sealed class AudioSound
{
    private readonly AudioSystem system;
    private IAudioClip? clip;

    internal AudioSound(AudioSystem system, string name, AudioPcm? pcm, byte[]? encoded, AudioFileInfo? info, bool loop)
    {
        this.system = system;
        Name = name;
        Pcm = pcm;
        Encoded = encoded;
        Info = info;
        Loop = loop;
        FrameCount = pcm?.FrameCount ?? info!.FrameCount;
        SampleRate = pcm?.SampleRate ?? info!.SampleRate;
    }

    /// <summary>Where the sound came from (a recipe, a resource or a file), for the log.</summary>
    public string Name { get; }

    public bool Loop { get; }

    public long FrameCount { get; }

    public int SampleRate { get; }

    /// <summary>The length in whole milliseconds.</summary>
    public uint LengthMs => (uint)Math.Min(uint.MaxValue, FrameCount * 1000 / SampleRate);

    public bool IsReleased { get; private set; }

    internal AudioPcm? Pcm { get; }

    internal byte[]? Encoded { get; }

    internal AudioFileInfo? Info { get; }

    /// <summary>Stops every channel playing this sound and frees it; playing it afterwards does nothing.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        system.StopChannelsOf(this);
        DropClip();
    }

    /// <summary>The backend's copy, made on demand; null when the backend refused the data (logged).</summary>
    internal IAudioClip? ClipFor(IAudioBackend backend)
    {
        if (clip is not null || IsReleased) return clip;
        clip = Pcm is not null ? backend.CreateClip(Pcm) : backend.CreateClip(Encoded!, Info!);
        if (clip is null) Log.Warning($"Audio: the {backend.Name} backend could not load '{Name}'; it stays silent");
        return clip;
    }

    internal void DropClip()
    {
        clip?.Dispose();
        clip = null;
    }
}
