namespace Engine.Audio;

/// <summary>
/// Where a host puts the sound device it has opened, for the audio layer to play through. The host that attaches
/// a device owns it: it detaches it before closing it, and whoever listens moves off it when told.
/// </summary>
public sealed class AudioDeviceSlot
{
    /// <summary>The open device; null while there is none (headless runs, machines without sound).</summary>
    public IAudioBackend? Device { get; private set; }

    /// <summary>Raised after <see cref="Device"/> changes.</summary>
    public event Action? Changed;

    public void Attach(IAudioBackend device)
    {
        ArgumentNullException.ThrowIfNull(device);
        if (Device is not null) throw new InvalidOperationException($"The {Device.Name} device is already attached");
        Device = device;
        Changed?.Invoke();
    }

    public void Detach()
    {
        if (Device is null) return;
        Device = null;
        Changed?.Invoke();
    }
}
