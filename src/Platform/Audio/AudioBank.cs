using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;
using Platform.Audio.Synthesis;

namespace Platform.Audio;

/// <summary>
/// The events the game can play, read from a manifest resource. Entries that cannot play (no path, a repeated
/// path, no sound, an unknown recipe) are logged and left out, so a bad manifest costs sounds, never the game.
/// </summary>
public sealed class AudioBank
{
    private readonly Dictionary<string, AudioBankEntry> entries;

    private AudioBank(Dictionary<string, AudioBankEntry> entries)
    {
        this.entries = entries;
    }

    public static AudioBank Empty { get; } = new([]);

    public IReadOnlyCollection<string> Paths => entries.Keys;

    public bool Contains(string path) => entries.ContainsKey(path);

    public bool TryGet(string path, out AudioBankEntry entry) => entries.TryGetValue(path, out entry!);

    /// <summary>The bank of the manifest at <paramref name="resourcePath"/>; empty (and logged) when it is missing or unreadable.</summary>
    public static AudioBank Load(Resources resources, string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var text = resources.LoadText(resourcePath);
        if (text is null)
        {
            Log.Warning($"Audio: no bank manifest at '{resourcePath}'; every event is silent");
            return Empty;
        }
        return Parse(text, resourcePath);
    }

    /// <summary>The bank of manifest text; <paramref name="source"/> names it in the log.</summary>
    public static AudioBank Parse(string text, string source)
    {
        ArgumentNullException.ThrowIfNull(text);
        AudioBankManifest? manifest;
        try
        {
            manifest = Json.FromJson<AudioBankManifest>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"Audio: the bank manifest '{source}' is not readable ({e.Message}); every event is silent");
            return Empty;
        }
        var entries = new Dictionary<string, AudioBankEntry>(StringComparer.Ordinal);
        foreach (var entry in manifest?.Events ?? [])
        {
            if (Problem(entry, entries) is { } problem)
            {
                Log.Warning($"Audio: bank '{source}' entry '{entry?.Path}' left out: {problem}");
                continue;
            }
            entry.Volume = float.IsFinite(entry.Volume) ? Math.Clamp(entry.Volume, 0f, 1f) : 1f;
            entry.FadeOutMs = Math.Max(0, entry.FadeOutMs);
            entries.Add(entry.Path, entry);
        }
        return new AudioBank(entries);
    }

    private static string? Problem(AudioBankEntry? entry, Dictionary<string, AudioBankEntry> seen)
    {
        if (entry is null || string.IsNullOrWhiteSpace(entry.Path)) return "no path";
        if (seen.ContainsKey(entry.Path)) return "the path is given twice";
        entry.Recipe ??= "";
        entry.File ??= "";
        if (entry.Recipe.Length > 0) return SoundRecipes.Has(entry.Recipe) ? null : $"no recipe '{entry.Recipe}'";
        return entry.File.Length > 0 ? null : "neither a recipe nor a file";
    }
}
