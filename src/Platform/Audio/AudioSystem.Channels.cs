using Engine.Audio;
using Engine.Diagnostics;

namespace Platform.Audio;

public sealed partial class AudioSystem
{
    private readonly List<AudioSound> sounds = [];
    private readonly List<AudioChannel> channels = [];

    /// <summary>Channels that have not ended (paused ones included).</summary>
    public int PlayingChannelCount
    {
        get
        {
            var count = 0;
            foreach (var channel in channels)
                if (channel.IsPlaying) count++;
            return count;
        }
    }

    /// <summary>A sound of generated samples.</summary>
    public AudioSound CreateSound(AudioPcm pcm, bool loop = false, string name = "pcm")
    {
        ArgumentNullException.ThrowIfNull(pcm);
        return Keep(new AudioSound(this, name, pcm, null, null, loop));
    }

    /// <summary>A sound of an encoded WAV or Ogg Vorbis file held in memory; null (logged) when it is neither.</summary>
    public AudioSound? CreateSound(byte[] encoded, bool loop = false, string name = "memory")
    {
        ArgumentNullException.ThrowIfNull(encoded);
        if (AudioFileInfo.Read(encoded) is not { } info)
        {
            Log.Warning($"Audio: '{name}' is not a WAV or Ogg Vorbis file; no sound made");
            return null;
        }
        return Keep(new AudioSound(this, name, null, encoded.ToArray(), info, loop));
    }

    /// <summary>A sound of a WAV or Ogg Vorbis file on disk; null (logged) when it cannot be read.</summary>
    public AudioSound? CreateSound(string filePath, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"Audio: could not read '{filePath}': {e.Message}");
            return null;
        }
        return CreateSound(bytes, loop, filePath);
    }

    public AudioChannelGroup CreateChannelGroup(string name) => new(this, name);

    /// <summary>
    /// Plays <paramref name="sound"/> from its start on a new channel, optionally in a group and paused. A released
    /// sound, or one the backend could not load, gives a channel that is already over.
    /// </summary>
    public AudioChannel PlaySound(AudioSound sound, AudioChannelGroup? group = null, bool paused = false)
    {
        ArgumentNullException.ThrowIfNull(sound);
        var clip = sound.ClipFor(Backend);
        var voice = clip is null ? null : Backend.Play(clip, sound.Loop, paused);
        var channel = new AudioChannel(sound, group, voice, paused);
        if (channel.IsPlaying) channels.Add(channel);
        return channel;
    }

    internal void StopChannelsOf(AudioSound sound)
    {
        foreach (var channel in channels)
            if (ReferenceEquals(channel.Sound, sound)) channel.Stop();
    }

    internal void StopChannelsOf(AudioChannelGroup group)
    {
        foreach (var channel in channels)
            if (ReferenceEquals(channel.Group, group)) channel.Stop();
    }

    internal void RefreshChannelsOf(AudioChannelGroup group)
    {
        foreach (var channel in channels)
            if (ReferenceEquals(channel.Group, group)) channel.Apply();
    }

    private AudioSound Keep(AudioSound sound)
    {
        sounds.Add(sound);
        return sound;
    }

    private void PruneChannels()
    {
        channels.RemoveAll(static channel => !channel.IsPlaying);
        sounds.RemoveAll(static sound => sound.IsReleased);
    }

    private void StopEverything()
    {
        foreach (var instance in instances) instance.StopForBackendChange();
        foreach (var channel in channels) channel.Stop();
        channels.Clear();
    }
}
