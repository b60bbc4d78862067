using Engine.Diagnostics;
using Platform.Audio.Synthesis;

namespace Platform.Audio;

public sealed partial class AudioSystem
{
    private readonly Dictionary<string, AudioSound?> eventSounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);
    private readonly List<AudioEventInstance> instances = [];

    /// <summary>Instances not yet released, or released and still playing out.</summary>
    public int LiveInstanceCount => instances.Count;

    /// <summary>Plays the event once on its own channel; one-shots overlap and cannot be stopped. False when the event cannot sound.</summary>
    public bool PlayOneShot(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Record(AudioCallKind.OneShot, path);
        if (EventSound(path, out var entry) is not { } sound) return false;
        var channel = PlaySound(sound);
        channel.Volume = entry.Volume;
        return channel.IsPlaying;
    }

    /// <summary>
    /// A stopped instance of the event. An event the bank does not hold gives an instance that stays silent (the
    /// path is logged once).
    /// </summary>
    public AudioEventInstance CreateInstance(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        Record(AudioCallKind.CreateInstance, path);
        var sound = EventSound(path, out var entry);
        var instance = new AudioEventInstance(this, path, entry, sound);
        instances.Add(instance);
        return instance;
    }

    internal void NoteInstanceCall(AudioCallKind kind, AudioEventInstance instance) => Record(kind, instance.Path);

    /// <summary>The loaded sound of an event, made from its recipe or file on first use; null when it cannot sound.</summary>
    private AudioSound? EventSound(string path, out AudioBankEntry entry)
    {
        if (!Bank.TryGet(path, out entry))
        {
            entry = new AudioBankEntry { Path = path };
            if (reportedUnknown.Add(path)) Log.Warning($"Audio: no event '{path}' in the bank; it stays silent");
            return null;
        }
        if (eventSounds.TryGetValue(entry.SourceKey, out var known)) return known;
        var sound = entry.Recipe.Length > 0 ? RecipeSound(entry) : FileSound(entry);
        eventSounds[entry.SourceKey] = sound;
        return sound;
    }

    private AudioSound RecipeSound(AudioBankEntry entry) =>
        CreateSound(SoundRecipes.Render(entry.Recipe, entry.Variant), entry.Loop, $"{entry.Recipe}#{entry.Variant}");

    private AudioSound? FileSound(AudioBankEntry entry)
    {
        if (runtime.Resources.LoadBytes(entry.File) is { } bytes) return CreateSound(bytes, entry.Loop, entry.File);
        Log.Warning($"Audio: the file '{entry.File}' of event '{entry.Path}' is missing; it stays silent");
        return null;
    }

    /// <summary>
    /// Renders the looping recipes (the music) on the thread pool ahead of their first play, so starting the music
    /// does not hold up a frame; a sound asked for before its render is done waits for that render. This warms a
    /// process-wide cache and answers nothing, so the headless host need not wait for it as it waits for workers.
    /// </summary>
    private void PrepareLongSounds()
    {
        foreach (var path in Bank.Paths)
        {
            if (!Bank.TryGet(path, out var entry) || !entry.Loop || entry.Recipe.Length == 0) continue;
            ThreadPool.QueueUserWorkItem(static entry =>
            {
                try
                {
                    SoundRecipes.Render(entry.Recipe, entry.Variant);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Audio: rendering '{entry.Recipe}' failed");
                }
            }, entry, preferLocal: false);
        }
    }

    private void UpdateInstances(double deltaSeconds)
    {
        foreach (var instance in instances) instance.Advance(deltaSeconds);
        instances.RemoveAll(static instance => instance.IsFinished);
    }
}
