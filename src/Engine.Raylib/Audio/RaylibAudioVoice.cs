using System.Text;
using Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// One playback as a raylib music stream over its clip's memory: position, seek, pause, pitch and looping come
/// from the stream. The stream is fed once a frame by <see cref="Update"/> and unloaded when the voice is over.
/// </summary>
internal sealed unsafe class RaylibAudioVoice : IAudioVoice
{
    private readonly RaylibAudioClip clip;
    private readonly double length;
    private Music music;
    private bool paused;
    private bool devicePaused;

    public RaylibAudioVoice(RaylibAudioClip clip, bool loop, bool paused)
    {
        this.clip = clip;
        length = (double)clip.FrameCount / clip.SampleRate;
        var type = Encoding.ASCII.GetBytes(clip.Extension + "\0");
        fixed (byte* name = type) music = LoadMusicStreamFromMemory((sbyte*)name, clip.Data, clip.Size);
        if (!IsMusicValid(music))
        {
            Diagnostics.Log.Warning($"Audio: raylib could not open a {clip.Extension} stream");
            return;
        }
        music.Looping = loop;
        PlayMusicStream(music);
        IsPlaying = true;
        clip.Attach(this);
        SetPaused(paused);
    }

    public bool IsPlaying { get; private set; }

    public double PositionSeconds
    {
        get
        {
            if (!IsPlaying || length <= 0) return 0;
            var played = (double)GetMusicTimePlayed(music);
            return music.Looping ? played % length : Math.Min(played, length);
        }
    }

    public void Seek(double seconds)
    {
        if (IsPlaying) SeekMusicStream(music, (float)Math.Clamp(seconds, 0, length));
    }

    public void SetPaused(bool value)
    {
        if (!IsPlaying || value == paused) return;
        paused = value;
        ApplyPause();
    }

    /// <summary>The whole device held (the application in the background), whatever the voice's own pause.</summary>
    public void SetDevicePaused(bool value)
    {
        if (!IsPlaying || value == devicePaused) return;
        devicePaused = value;
        ApplyPause();
    }

    public void SetPitch(float pitch)
    {
        if (IsPlaying) SetMusicPitch(music, pitch);
    }

    public void SetVolume(float volume)
    {
        if (IsPlaying) SetMusicVolume(music, volume);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        StopMusicStream(music);
        UnloadMusicStream(music);
        clip.Detach(this);
    }

    /// <summary>Refills the stream's buffers; a stream that played to its end without looping is over.</summary>
    public void Update()
    {
        if (!IsPlaying) return;
        UpdateMusicStream(music);
        if (!paused && !devicePaused && !IsMusicStreamPlaying(music)) Stop();
    }

    private void ApplyPause()
    {
        if (paused || devicePaused) PauseMusicStream(music);
        else ResumeMusicStream(music);
    }
}
