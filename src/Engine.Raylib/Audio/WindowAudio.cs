using Engine.Diagnostics;
using Platform.Audio;

namespace Engine.Raylib.Audio;

/// <summary>
/// The window's sound: when the game has an audio layer, the window moves it onto raylib's device while it is
/// open, and back onto the silent null backend when it closes. Without a device the game stays on the null
/// backend, which keeps time the same way, so nothing depends on a sound card being there.
/// </summary>
internal sealed class WindowAudio : IDisposable
{
    private readonly AudioSystem system;

    private WindowAudio(AudioSystem system)
    {
        this.system = system;
    }

    public static WindowAudio? Open(GameRuntime runtime)
    {
        if (!runtime.Services.TryGet<AudioSystem>(out var system)) return null;
        if (RaylibAudioBackend.TryOpen() is not { } device)
        {
            Log.Info("Audio: no audio device could be opened; sound stays on the silent null backend");
            return null;
        }
        system.UseBackend(device);
        return new WindowAudio(system);
    }

    public void Dispose() => system.UseBackend(new NullAudioBackend());
}
