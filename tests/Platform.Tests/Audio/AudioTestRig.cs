using Engine;
using Engine.Audio;
using Platform.Audio;
using Platform.Tests.Support;

namespace Platform.Tests.Audio;

/// <summary>A headless runtime with the audio layer on the null backend and a small bank of its own.</summary>
internal sealed class AudioTestRig : IDisposable
{
    public const string Click = "event:/Test/Click";
    public const string Music = "event:/Test/Music";
    public const string Fading = "event:/Test/Fading";

    public const string Bank = """
        { "Events": [
          { "Path": "event:/Test/Click", "Recipe": "button_click", "Volume": 0.5 },
          { "Path": "event:/Test/Music", "Recipe": "gulp_loop", "Loop": true, "FadeOutMs": 0 },
          { "Path": "event:/Test/Fading", "Recipe": "gulp_loop", "Loop": true, "FadeOutMs": 500 }
        ] }
        """;

    private readonly TestRuntime test = new();

    public AudioTestRig(string bank = Bank, Action<GameRuntime>? prepare = null)
    {
        Runtime.Resources.RegisterText(AudioSystem.DefaultBankPath, bank);
        prepare?.Invoke(Runtime);
        Backend = new NullAudioBackend();
        Audio = AudioSystem.Install(Runtime, Backend);
        Audio.RecordsCalls = true;
    }

    public GameRuntime Runtime => test.Runtime;

    public AudioSystem Audio { get; }

    public NullAudioBackend Backend { get; }

    /// <summary>Frames of a quarter second (exact in binary).</summary>
    public void Step(int frames = 1) => test.Step(frames);

    /// <summary>A mono sound of silence-free samples lasting <paramref name="seconds"/> at 1000 Hz, so frames are milliseconds.</summary>
    public AudioSound Tone(double seconds, bool loop = false)
    {
        var samples = new float[(int)(seconds * 1000)];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(i * 0.3f);
        return Audio.CreateSound(new AudioPcm(samples, 1, 1000), loop);
    }

    public void Dispose() => test.Dispose();
}
