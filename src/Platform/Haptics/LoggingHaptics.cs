using Engine;
using Engine.Diagnostics;

namespace Platform.Haptics;

/// <summary>
/// Haptics on a desktop, which has no motor: each buzz the game asks for is written to the log, so a player can see
/// it happened; a test can have the buzzes counted as well.
/// </summary>
public sealed class LoggingHaptics : IHaptics
{
    private readonly List<HapticPreset> played = [];

    /// <summary>Creates the haptics and registers them as the runtime's <see cref="IHaptics"/>; a second call returns the first.</summary>
    public static LoggingHaptics Install(GameRuntime runtime)
    {
        if (runtime.Services.TryGet<LoggingHaptics>(out var existing)) return existing;
        var haptics = new LoggingHaptics();
        runtime.Services.Add(haptics);
        runtime.Services.Add<IHaptics>(haptics);
        return haptics;
    }

    /// <summary>Whether buzzes are counted into <see cref="Played"/>; off by default, so a long run keeps no list. Kept by <see cref="Reset"/>.</summary>
    public bool RecordsPlays { get; set; }

    /// <summary>Every buzz asked for while recording, oldest first.</summary>
    public IReadOnlyList<HapticPreset> Played => played;

    public void Play(HapticPreset preset)
    {
        if (RecordsPlays) played.Add(preset);
        Log.Info($"Haptics: {preset} (no vibration motor on this desktop)");
    }

    public void Reset() => played.Clear();
}
