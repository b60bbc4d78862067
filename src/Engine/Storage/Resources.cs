using System.Text;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Resources by path without extension ("RemoteConfigData", "Database/Achievement"). What code registered
/// comes first, then the files under the root folders in the order given. A missing resource is null;
/// a refused path or an unreadable file is logged and null.
/// </summary>
public sealed partial class Resources
{
    private readonly object gate = new();
    private readonly Dictionary<string, object> data = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RegisteredObject> objects = new(StringComparer.Ordinal);

    public Resources(params IEnumerable<string> roots)
    {
        Roots = roots.Select(r => Path.TrimEndingDirectorySeparator(Path.GetFullPath(r))).ToArray();
    }

    public IReadOnlyList<string> Roots { get; }

    public void RegisterText(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Register(path, text);
    }

    public void RegisterBytes(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Register(path, bytes.ToArray());
    }

    /// <summary>Registers an object made by <paramref name="factory"/> on its first load and kept from then on.</summary>
    public void RegisterObject(string path, Func<object> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        if (ResourcePath.Normalize(path) is not { } key) return;
        lock (gate) objects[key] = new RegisteredObject(factory);
    }

    /// <summary>Forgets what code registered at <paramref name="path"/>; files under the roots stay.</summary>
    public void Unregister(string path)
    {
        if (ResourcePath.Normalize(path) is not { } key) return;
        lock (gate)
        {
            data.Remove(key);
            objects.Remove(key);
        }
    }

    public string? LoadText(string path)
    {
        if (ResourcePath.Normalize(path) is not { } key) return null;
        lock (gate)
        {
            if (data.TryGetValue(key, out var registered))
                return registered as string ?? Encoding.UTF8.GetString((byte[])registered);
        }
        return FindFile(key) is { } file ? Read(file, File.ReadAllText) : null;
    }

    public byte[]? LoadBytes(string path)
    {
        if (ResourcePath.Normalize(path) is not { } key) return null;
        lock (gate)
        {
            if (data.TryGetValue(key, out var registered))
                return registered is string text ? Encoding.UTF8.GetBytes(text) : ((byte[])registered).ToArray();
        }
        return FindFile(key) is { } file ? Read(file, File.ReadAllBytes) : null;
    }

    /// <summary>The registered object at <paramref name="path"/>, made on the first load; null when there is none or it is not a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (ResourcePath.Normalize(path) is not { } key) return null;
        RegisteredObject? entry;
        lock (gate)
        {
            if (!objects.TryGetValue(key, out entry)) return null;
        }
        var instance = entry.Get(key);
        if (instance is null or T) return (T?)instance;
        Log.Warning($"Resources: '{key}' is a {instance.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    public bool Exists(string path)
    {
        if (ResourcePath.Normalize(path) is not { } key) return false;
        lock (gate)
        {
            if (data.ContainsKey(key) || objects.ContainsKey(key)) return true;
        }
        return FindFile(key) is not null;
    }

    private void Register(string path, object content)
    {
        if (ResourcePath.Normalize(path) is not { } key) return;
        lock (gate) data[key] = content;
    }

    private static T? Read<T>(string file, Func<string, T> read) where T : class
    {
        try
        {
            return read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Resources: could not read '{file}': {e.Message}");
            return null;
        }
    }
}
