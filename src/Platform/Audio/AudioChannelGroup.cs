namespace Platform.Audio;

/// <summary>A named set of channels with a shared volume and pause, as songs play on one.</summary>
public sealed class AudioChannelGroup
{
    private readonly AudioSystem system;
    private float volume = 1f;
    private bool paused;

    internal AudioChannelGroup(AudioSystem system, string name)
    {
        this.system = system;
        Name = name;
    }

    public string Name { get; }

    public bool IsReleased { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            system.RefreshChannelsOf(this);
        }
    }

    public bool Paused
    {
        get => paused;
        set
        {
            paused = value;
            system.RefreshChannelsOf(this);
        }
    }

    /// <summary>Stops every channel of the group.</summary>
    public void Stop() => system.StopChannelsOf(this);

    /// <summary>Stops the group's channels; channels played on it later play ungrouped.</summary>
    public void Release()
    {
        Stop();
        IsReleased = true;
    }
}
