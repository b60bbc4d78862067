using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Player preferences: ints, floats and strings under keys, all in one file that is read when this is
/// created and replaced atomically by <see cref="Save"/>. The engine loop saves at the end of every frame
/// that left the preferences dirty, and on quit.
/// </summary>
public sealed class PlayerPrefs
{
    public const string BadFileSuffix = ".bad";

    private readonly object gate = new();
    private readonly Dictionary<string, PrefValue> entries;
    private bool saveFailing;

    public PlayerPrefs(string filePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        FilePath = Path.GetFullPath(filePath);
        entries = Load(FilePath);
    }

    public string FilePath { get; }

    /// <summary>True when a change has not reached the file yet. Setting a key to the value it holds changes nothing.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefKind.String, out var value) ? value.String : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    public void SetString(string key, string? value) => Set(key, PrefValue.Of(value ?? ""));

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return entries.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (entries.Remove(key)) IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            if (entries.Count == 0) return;
            entries.Clear();
            IsDirty = true;
        }
    }

    /// <summary>
    /// Writes the file when something changed. A failed write is logged once and leaves the preferences
    /// dirty, so the next save tries again and nothing set in memory is lost.
    /// </summary>
    public void Save()
    {
        lock (gate)
        {
            if (!IsDirty) return;
            try
            {
                AtomicFile.WriteAllText(FilePath, PlayerPrefsFile.Write(entries));
                IsDirty = false;
                saveFailing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!saveFailing) Log.Error($"PlayerPrefs: could not write '{FilePath}': {e.Message}");
                saveFailing = true;
            }
        }
    }

    private bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return entries.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (entries.TryGetValue(key, out var old) && old == value) return;
            entries[key] = value;
            IsDirty = true;
        }
    }

    /// <summary>A damaged or unreadable file gives empty preferences and is moved aside, never overwritten.</summary>
    private static Dictionary<string, PrefValue> Load(string path)
    {
        try
        {
            if (!File.Exists(path)) return new(StringComparer.Ordinal);
            return PlayerPrefsFile.Read(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"PlayerPrefs: could not read '{path}' ({e.Message}); starting with empty preferences, "
                + $"the old file is kept as '{path + BadFileSuffix}'");
            SetAside(path);
            return new(StringComparer.Ordinal);
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + BadFileSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PlayerPrefs: could not keep the damaged '{path}' aside: {e.Message}");
        }
    }
}
