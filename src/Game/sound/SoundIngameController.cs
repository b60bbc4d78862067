using Platform.Audio;

namespace Ruvirev;

/// <summary>
/// Pools emitters per event path on child objects, so a sound that overlaps itself plays on an idle emitter and
/// can be stopped later by the id that playing returned (its index in the pool).
/// </summary>
public class SoundIngameController : MonoBehaviour
{
    public const string SFX_NAME = "Sfx";

    protected internal List<SoundIngameData> m_listSound = [];
    private readonly Dictionary<string, bool> m_dicAllowInstantiateMore = [];
    private readonly Dictionary<string, List<AudioEmitter>> m_dictEventEmitter = [];

    protected override void Awake() => PreloadSoundInstance();

    public virtual void PreloadSoundInstance()
    {
        foreach (var data in m_listSound)
        {
            if (data is null || string.IsNullOrEmpty(data.Event) || m_dictEventEmitter.ContainsKey(data.Event)) continue;
            var emitters = new List<AudioEmitter>();
            for (var i = 0; i < data.NumberPreload; i++) emitters.Add(CreateEventEmitter(data.Event));
            m_dictEventEmitter[data.Event] = emitters;
            m_dicAllowInstantiateMore[data.Event] = data.AllowInstantiateMore;
        }
    }

    /// <summary>Plays the path on its first idle emitter, or on a new one when the pool may grow; the emitter's id, or -1.</summary>
    public int PlaySound(string eventPath)
    {
        if (!m_dictEventEmitter.TryGetValue(eventPath, out var emitters)) return -1;
        var count = emitters.Count;
        for (var i = 0; i < count; i++)
        {
            if (emitters[i].IsPlaying) continue;
            emitters[i].Play();
            return i;
        }
        if (!m_dicAllowInstantiateMore[eventPath]) return -1;
        var emitter = CreateEventEmitter(eventPath);
        emitter.Play();
        emitters.Add(emitter);
        return count;
    }

    /// <summary>Stops one emitter of the path by id, or all of them; false for an unknown path or an id out of range.</summary>
    public bool StopSound(string eventPath, int id, bool stopAll)
    {
        if (!m_dictEventEmitter.TryGetValue(eventPath, out var emitters)) return false;
        if (stopAll)
        {
            foreach (var emitter in emitters) emitter.Stop();
            return true;
        }
        if (id < 0 || id >= emitters.Count) return false;
        emitters[id].Stop();
        return true;
    }

    private AudioEmitter CreateEventEmitter(string eventPath)
    {
        var go = new GameObject(Runtime, SFX_NAME, Transform);
        var emitter = go.AddComponent<AudioEmitter>();
        emitter.EventPath = eventPath;
        return emitter;
    }
}
