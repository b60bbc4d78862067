using Engine.Audio;
using Platform.Audio;
using Platform.SaveStore;

namespace Ruvirev;

/// <summary>What a host puts in place of the game's own services (tests and tools do); an unset member keeps the game's.</summary>
public sealed record GameOverrides
{
    /// <summary>The save store; unset, the encrypted store of the data folder with the installation's key.</summary>
    public ISaveStore? SaveStore { get; init; }

    /// <summary>The audio device; unset, the silent backend, which the window host swaps for its device.</summary>
    public IAudioBackend? AudioBackend { get; init; }

    /// <summary>Reads the game's settings (the <c>VIRURAR_*</c> variables); unset, the process environment.</summary>
    public Func<string, string?>? Environment { get; init; }
}
