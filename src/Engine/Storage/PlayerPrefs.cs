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
    private readonly object gate = new();
    private readonly Dictionary<string, PrefValue> entries;
    private bool saveFailing;

    public PlayerPrefs(string filePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        FilePath = Path.GetFullPath(filePath);
        entries = Load(FilePath, out var readable, out var droppedSome);
        KeepsFileUntouched = !readable;
        // The next save writes the file without its bad entries, so they are met, and set aside, only once.
        IsDirty = droppedSome;
    }

    public string FilePath { get; }

    /// <summary>
    /// The file could not be read (a folder in its place, a disk or permission fault; not bad content), or the game
    /// asked to leave it alone (<see cref="KeepFileUntouched"/>): it stays as it is, and this run keeps its
    /// preferences in memory without writing over it.
    /// </summary>
    public bool KeepsFileUntouched { get; private set; }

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

    /// <summary>From now on the file is left as it is and this run keeps its preferences in memory.</summary>
    public void KeepFileUntouched()
    {
        lock (gate) KeepsFileUntouched = true;
    }

    /// <summary>
    /// Writes the file when something changed. A failed write is logged once and leaves the preferences
    /// dirty, so the next save tries again and nothing set in memory is lost.
    /// </summary>
    public void Save()
    {
        lock (gate)
        {
            if (!IsDirty || KeepsFileUntouched) return;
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

    /// <summary>
    /// A file that is not JSON gives empty preferences and is set aside, never over an earlier copy; a file that
    /// cannot be read at all is left where it is (<paramref name="readable"/> false).
    /// </summary>
    private static Dictionary<string, PrefValue> Load(string path, out bool readable, out bool droppedSome)
    {
        readable = true;
        droppedSome = false;
        string text;
        try
        {
            if (Directory.Exists(path))
            {
                Log.Error($"PlayerPrefs: '{path}' is a folder, not a file; it is left alone and this run's preferences stay in memory");
                readable = false;
                return new(StringComparer.Ordinal);
            }
            if (!File.Exists(path)) return new(StringComparer.Ordinal);
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PlayerPrefs: could not read '{path}' ({e.Message}); it is kept as it is and this run's preferences stay in memory");
            readable = false;
            return new(StringComparer.Ordinal);
        }
        try
        {
            var entries = PlayerPrefsFile.Read(text, out var dropped);
            droppedSome = dropped.Count > 0;
            if (droppedSome) KeepCopyOfDroppedEntries(path, dropped);
            return entries;
        }
        catch (JsonException e)
        {
            SetAside(path, e.Message);
            return new(StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// The good entries are kept and the next save writes them without the bad ones, so the file as it was is kept
    /// beside it first, once: nothing the player had is lost by a single bad entry.
    /// </summary>
    private static void KeepCopyOfDroppedEntries(string path, List<(string Key, string Problem)> dropped)
    {
        foreach (var (key, problem) in dropped)
            Log.Warning($"PlayerPrefs: entry \"{key}\" of '{path}' holds {problem}; it is dropped and the other entries are kept");
        try
        {
            var kept = SetAsideFile.Copy(path);
            Log.Warning($"PlayerPrefs: the file as it was is kept as '{kept}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PlayerPrefs: could not keep a copy of '{path}' ({e.Message}); the next save writes it without the dropped entries");
        }
    }

    private static void SetAside(string path, string problem)
    {
        try
        {
            var kept = SetAsideFile.Move(path);
            Log.Warning($"PlayerPrefs: '{path}' is damaged ({problem}); starting with empty preferences, the old file is kept as '{kept}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PlayerPrefs: '{path}' is damaged ({problem}) and could not be set aside ({e.Message}); it will be replaced by the next save");
        }
    }
}
