using Engine.Audio;
using Engine.Diagnostics;

namespace Engine.Raylib.Audio;

/// <summary>
/// The window's sound: while the window is open, raylib's device sits in the runtime's audio-device slot for the
/// game's audio layer to play through; on close it is taken out of the slot first and closed after. Without a
/// device the slot stays empty and the game plays on its silent backend, which keeps time the same way.
/// </summary>
internal sealed class WindowAudio : IDisposable
{
    private readonly GameRuntime runtime;
    private readonly RaylibAudioBackend device;

    private WindowAudio(GameRuntime runtime, RaylibAudioBackend device)
    {
        this.runtime = runtime;
        this.device = device;
    }

    public static WindowAudio? Open(GameRuntime runtime)
    {
        if (RaylibAudioBackend.TryOpen() is not { } device)
        {
            Log.Info("Audio: no audio device could be opened; sound stays on the silent null backend");
            return null;
        }
        runtime.AudioDevice.Attach(device);
        return new WindowAudio(runtime, device);
    }

    public void Dispose()
    {
        runtime.AudioDevice.Detach();
        device.Dispose();
    }
}
