namespace Engine.Audio;

/// <summary>Sound data loaded into a backend; disposing it frees the data (its voices must be stopped first).</summary>
public interface IAudioClip : IDisposable
{
    long FrameCount { get; }

    int SampleRate { get; }
}
