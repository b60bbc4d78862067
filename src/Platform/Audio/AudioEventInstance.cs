namespace Platform.Audio;

/// <summary>
/// A playable copy of one event. <see cref="Start"/> plays it from its beginning, also when it is already
/// playing; <see cref="Stop"/> silences it at once or after its fade; <see cref="Release"/> gives it up: a
/// released instance takes no more calls and is freed once it has stopped sounding.
/// </summary>
public sealed class AudioEventInstance
{
    private readonly AudioSystem system;
    private readonly AudioBankEntry entry;
    private readonly AudioSound? sound;
    private AudioChannel? channel;
    private double fadeLeft;
    private bool fading;
    private float volume = 1f;

    internal AudioEventInstance(AudioSystem system, string path, AudioBankEntry entry, AudioSound? sound)
    {
        this.system = system;
        this.entry = entry;
        this.sound = sound;
        Path = path;
    }

    public string Path { get; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>How many times it was started.</summary>
    public int StartCount { get; private set; }

    public AudioPlaybackState PlaybackState =>
        channel is not { IsPlaying: true } ? AudioPlaybackState.Stopped
        : fading ? AudioPlaybackState.Stopping
        : AudioPlaybackState.Playing;

    /// <summary>The play position in milliseconds, 0 when stopped.</summary>
    public uint PositionMs => channel is { IsPlaying: true } ? channel.PositionMs : 0;

    /// <summary>The instance's own gain on top of the event's volume.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolume();
        }
    }

    internal bool IsFinished => !IsValid && PlaybackState == AudioPlaybackState.Stopped;

    public void Start()
    {
        if (!IsValid) return;
        system.NoteInstanceCall(AudioCallKind.Start, this);
        StartCount++;
        channel?.Stop();
        fading = false;
        channel = sound is null ? null : system.PlaySound(sound);
        ApplyVolume();
    }

    public void Stop(AudioStopMode mode = AudioStopMode.Immediate)
    {
        if (!IsValid) return;
        system.NoteInstanceCall(AudioCallKind.Stop, this);
        if (channel is not { IsPlaying: true }) return;
        if (mode == AudioStopMode.Immediate || entry.FadeOutMs == 0)
        {
            channel.Stop();
            fading = false;
            return;
        }
        if (fading) return;
        fading = true;
        fadeLeft = entry.FadeOutMs / 1000.0;
    }

    public void Release()
    {
        if (!IsValid) return;
        system.NoteInstanceCall(AudioCallKind.Release, this);
        IsValid = false;
    }

    /// <summary>Moves a fade on by the real time that passed.</summary>
    internal void Advance(double deltaSeconds)
    {
        if (!fading) return;
        fadeLeft -= deltaSeconds;
        if (fadeLeft <= 0 || channel is not { IsPlaying: true })
        {
            fading = false;
            channel?.Stop();
            return;
        }
        ApplyVolume();
    }

    internal void StopForBackendChange()
    {
        fading = false;
        channel?.Stop();
    }

    private void ApplyVolume()
    {
        if (channel is null) return;
        var fade = fading ? (float)Math.Clamp(fadeLeft * 1000.0 / entry.FadeOutMs, 0, 1) : 1f;
        channel.Volume = entry.Volume * volume * fade;
    }
}
