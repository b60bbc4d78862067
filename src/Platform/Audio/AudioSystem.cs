using Engine;
using Engine.Audio;
using Engine.Diagnostics;

namespace Platform.Audio;

/// <summary>
/// The audio layer of one runtime: events by path from the bank (one-shots, instances, emitters) over a channel
/// layer of sounds, channels and groups, played by a backend. The null backend plays silently on the engine
/// clock; while the runtime's audio-device slot holds a device (the window host's), the layer plays through it. Once a frame, at its start, the backend
/// advances by the real time that passed, fades move on and finished playbacks are let go; so a sound started
/// during a frame first moves on the next one, from where it was started.
/// </summary>
public sealed partial class AudioSystem : IFrameSystem
{
    /// <summary>The resource path of the game's bank manifest.</summary>
    public const string DefaultBankPath = "Audio/Bank";

    private const int MaxRecordedCalls = 4096;

    private readonly GameRuntime runtime;
    private readonly List<AudioCall> calls = [];
    private double lastRealtime;
    private bool ownsBackend = true;
    private bool longSoundsQueued;

    private readonly Lazy<AudioBank> bank;

    private AudioSystem(GameRuntime runtime, IAudioBackend backend, Func<AudioBank> loadBank)
    {
        this.runtime = runtime;
        Backend = backend;
        bank = new Lazy<AudioBank>(loadBank);
        lastRealtime = runtime.Clock.RealtimeSinceStartup;
        runtime.ApplicationPauseChanged += OnApplicationPauseChanged;
    }

    public IAudioBackend Backend { get; private set; }

    /// <summary>The events of the manifest, read the first time a sound or the bank is asked for, not at start-up.</summary>
    public AudioBank Bank => bank.Value;

    public FrameStage Stage => FrameStage.Input;

    /// <summary>Whether requests to the event layer are recorded into <see cref="Calls"/>; off unless a test turns it on.</summary>
    public bool RecordsCalls { get; set; }

    /// <summary>The latest recorded requests to the event layer, oldest first (the oldest are dropped past a few thousand).</summary>
    public IReadOnlyList<AudioCall> Calls => calls;

    /// <summary>
    /// Registers the audio layer as a service and a frame system, with the bank manifest at <paramref name="bankPath"/>
    /// and the null backend unless another is given; a second call returns the first system. From then on it
    /// follows the runtime's audio-device slot: a device attached there is played through, and when it is
    /// detached the layer goes back to a silent null backend.
    /// </summary>
    public static AudioSystem Install(GameRuntime runtime, IAudioBackend? backend = null, string bankPath = DefaultBankPath)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.Services.TryGet<AudioSystem>(out var existing)) return existing;
        var system = new AudioSystem(runtime, backend ?? new NullAudioBackend(), () => AudioBank.Load(runtime.Resources, bankPath));
        runtime.AddSystem(system);
        runtime.Services.Add(system);
        if (runtime.AudioDevice.Device is { } device) system.UseDevice(device);
        runtime.AudioDevice.Changed += () => system.FollowSlot(runtime.AudioDevice.Device);
        return system;
    }

    /// <summary>The installed system; it is an error to ask before <see cref="Install"/>.</summary>
    public static AudioSystem Of(GameRuntime runtime) => runtime.Services.Get<AudioSystem>();

    /// <summary>
    /// Moves to another backend, which the layer then owns: everything playing stops, sounds load again on the new
    /// one when next played, and the old backend is disposed unless it was the slot's device.
    /// </summary>
    public void UseBackend(IAudioBackend backend) => Switch(backend, owned: true);

    private void UseDevice(IAudioBackend device) => Switch(device, owned: false);

    private void FollowSlot(IAudioBackend? device)
    {
        if (device is not null) UseDevice(device);
        else if (!ownsBackend) UseBackend(new NullAudioBackend());
    }

    private void Switch(IAudioBackend backend, bool owned)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (ReferenceEquals(backend, Backend)) return;
        StopEverything();
        foreach (var sound in sounds) sound.DropClip();
        var old = Backend;
        var disposeOld = ownsBackend;
        Backend = backend;
        ownsBackend = owned;
        backend.SetDevicePaused(runtime.IsPaused);
        if (disposeOld) old.Dispose();
        Log.Info($"Audio: playing through the {backend.Name} backend");
    }

    public void Run(GameRuntime runtime)
    {
        // The first frame needs no music, so its render waits until that frame has been shown.
        if (!longSoundsQueued && runtime.Clock.FrameCount > 1)
        {
            longSoundsQueued = true;
            PrepareLongSounds();
        }
        var now = runtime.Clock.RealtimeSinceStartup;
        var delta = Math.Max(0, now - lastRealtime);
        lastRealtime = now;
        Backend.Update(delta);
        UpdateInstances(delta);
        PruneChannels();
    }

    /// <summary>As a phone does, the sound stops while the game is in the background and goes on from where it was.</summary>
    private void OnApplicationPauseChanged(bool paused)
    {
        Backend.SetDevicePaused(paused);
        if (!paused) lastRealtime = runtime.Clock.RealtimeSinceStartup;
    }

    private void Record(AudioCallKind kind, string path)
    {
        if (!RecordsCalls) return;
        if (calls.Count >= MaxRecordedCalls) calls.RemoveRange(0, MaxRecordedCalls / 2);
        calls.Add(new AudioCall(kind, path));
    }
}
