using Platform.Audio;

namespace Ruvirev;

/// <summary>
/// The song player: one song at a time on the audio layer's channels, in a group of its own, positioned to the
/// millisecond, paused, resumed and pitched. Without an audio system every call does nothing.
/// </summary>
public class FMODHelper
{
    public const string CHANNEL_GROUP_NAME = "UploaderPlayback";

    /// <summary>Closer to the end than this, in milliseconds, counts as the end of the song.</summary>
    private const uint END_MARGIN_MS = 200;

    private readonly AudioSystem? coreSystem;
    private AudioChannelGroup? channelGroup;
    private AudioChannel? channel;
    private AudioSound? sound;
    private bool m_isPlaying;

    public FMODHelper(AudioSystem? coreSystem)
    {
        this.coreSystem = coreSystem;
    }

    /// <summary>Length of the current sound in milliseconds.</summary>
    public uint SoundLength { get; private set; }

    /// <summary>The song was last left playing, not paused, and has not run out.</summary>
    public bool IsPlaying => m_isPlaying && channel is { IsPlaying: true };

    public void Initialize() => channelGroup = coreSystem?.CreateChannelGroup(CHANNEL_GROUP_NAME);

    /// <summary>Loads a song file (WAV or Ogg Vorbis) and sets it on a channel at its start, paused or playing.</summary>
    public void LoadSound(string clipPath, bool paused, bool isLoop) => Replace(coreSystem?.CreateSound(clipPath, isLoop), paused);

    /// <summary>Loads a song file held in memory (WAV or Ogg Vorbis) the same way.</summary>
    public void LoadSound(byte[] bytes, bool paused, bool isLoop) => Replace(coreSystem?.CreateSound(bytes, isLoop, "song"), paused);

    public void PlaySound(uint sample) => Resume(sample);

    /// <summary>Moves to <paramref name="sample"/> ms and plays; a song that had run out starts again on a new channel.</summary>
    public void Resume(uint sample)
    {
        if (!EnsureChannel()) return;
        channel!.PositionMs = sample;
        channel.Paused = false;
        m_isPlaying = true;
    }

    public void SetPaused(bool paused)
    {
        if (channel is not null) channel.Paused = paused;
        m_isPlaying = !paused;
    }

    /// <summary>Back to the start, paused; the sound stays loaded.</summary>
    public void Stop()
    {
        if (EnsureChannel())
        {
            channel!.PositionMs = 0;
            channel.Paused = true;
        }
        m_isPlaying = false;
    }

    public void Release()
    {
        channel?.Stop();
        sound?.Release();
        channelGroup?.Release();
        (channel, sound) = (null, null);
        m_isPlaying = false;
    }

    public void ChangeSpeed(float factor)
    {
        if (channel is not null) channel.Pitch = factor;
    }

    /// <summary>Within 200 ms of the end the song is paused and counts as ended (no longer playing).</summary>
    public bool IsEndSong()
    {
        var position = (uint)CurrentSongPosition();
        if (SoundLength - position >= END_MARGIN_MS) return false;
        if (channel is not null) channel.Paused = true;
        m_isPlaying = false;
        return true;
    }

    public float CurrentSongPosition() => channel?.PositionMs ?? 0;

    public AudioChannelGroup? GetChannelGroup() => channelGroup;

    private void Replace(AudioSound? loaded, bool paused)
    {
        channel?.Stop();
        sound?.Release();
        sound = loaded;
        channel = loaded is null ? null : coreSystem!.PlaySound(loaded, LiveGroup, paused);
        SoundLength = loaded?.LengthMs ?? 0;
        m_isPlaying = loaded is not null && !paused;
    }

    /// <summary>A channel for the loaded sound, made again (paused at the start) when the last one has run out.</summary>
    private bool EnsureChannel()
    {
        if (sound is null || sound.IsReleased) return false;
        if (channel is not { IsPlaying: true }) channel = coreSystem!.PlaySound(sound, LiveGroup, paused: true);
        return channel.IsPlaying;
    }

    private AudioChannelGroup? LiveGroup => channelGroup is { IsReleased: false } ? channelGroup : null;
}
