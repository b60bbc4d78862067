using Engine.Audio;

namespace Platform.Audio;

/// <summary>
/// One playback of a sound: position and length in milliseconds, seek, pause, pitch and volume. A channel that
/// was stopped, or reached the end of a sound that does not loop, is over: it reads as not playing at the
/// position it ended at, and changes to it are ignored. A paused channel still counts as playing.
/// </summary>
public sealed class AudioChannel
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private float pitch = 1f;
    private bool paused;
    private uint lastPositionMs;

    internal AudioChannel(AudioSound sound, AudioChannelGroup? group, IAudioVoice? voice, bool paused)
    {
        Sound = sound;
        Group = group;
        this.voice = voice;
        this.paused = paused;
        Apply();
    }

    public AudioSound Sound { get; }

    public AudioChannelGroup? Group { get; }

    public bool IsPlaying => voice is { IsPlaying: true };

    public uint LengthMs => Sound.LengthMs;

    /// <summary>The play position in milliseconds; setting it seeks (clamped to the sound's length).</summary>
    public uint PositionMs
    {
        get
        {
            if (voice is { IsPlaying: true }) lastPositionMs = (uint)Math.Clamp(voice.PositionSeconds * 1000.0, 0, Sound.LengthMs);
            else if (voice is not null) lastPositionMs = Sound.Loop ? lastPositionMs : Sound.LengthMs;
            return lastPositionMs;
        }
        set
        {
            if (!IsPlaying) return;
            lastPositionMs = Math.Min(value, Sound.LengthMs);
            voice!.Seek(lastPositionMs / 1000.0);
        }
    }

    public bool Paused
    {
        get => paused;
        set
        {
            paused = value;
            Apply();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsFinite(value) ? Math.Clamp(value, 0.05f, 8f) : 1f;
            Apply();
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            Apply();
        }
    }

    public void Stop()
    {
        if (voice is not { IsPlaying: true }) return;
        lastPositionMs = (uint)Math.Clamp(voice.PositionSeconds * 1000.0, 0, Sound.LengthMs);
        voice.Stop();
        voice = null;
    }

    /// <summary>Hands volume, pause (the group's too) and pitch down to the backend's voice.</summary>
    internal void Apply()
    {
        if (voice is not { IsPlaying: true }) return;
        var grouped = Group is { IsReleased: false };
        voice.SetVolume(volume * (grouped ? Group!.Volume : 1f));
        voice.SetPaused(paused || (grouped && Group!.Paused));
        voice.SetPitch(pitch);
    }
}
