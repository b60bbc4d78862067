using Engine;
using Engine.Diagnostics;

namespace Platform.Audio;

/// <summary>
/// Plays an event from an object: <see cref="Play"/> starts (or restarts) the event set in <see cref="EventPath"/>,
/// <see cref="Stop"/> ends it. The sound stops when the object is disabled and is given up when it is destroyed.
/// </summary>
public sealed class AudioEmitter : MonoBehaviour
{
    /// <summary>The event to play, set in the scene.</summary>
    public string EventPath = "";

    /// <summary>Stopping lets the event fade out instead of cutting it.</summary>
    public bool AllowFadeout;

    private AudioEventInstance? instance;

    public bool IsPlaying => instance is { PlaybackState: not AudioPlaybackState.Stopped };

    public void Play()
    {
        if (!Runtime.Services.TryGet<AudioSystem>(out var audio))
        {
            Log.Warning($"AudioEmitter on '{GameObject.Name}': no audio system is installed");
            return;
        }
        if (instance is not null && instance.Path != EventPath)
        {
            instance.Release();
            instance = null;
        }
        instance ??= audio.CreateInstance(EventPath);
        instance.Start();
    }

    public void Stop() => instance?.Stop(AllowFadeout ? AudioStopMode.AllowFadeOut : AudioStopMode.Immediate);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        instance?.Stop();
        instance?.Release();
        instance = null;
    }
}
