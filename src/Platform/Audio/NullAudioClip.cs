using Engine.Audio;

namespace Platform.Audio;

/// <summary>The null backend keeps only a clip's length.</summary>
internal sealed class NullAudioClip(long frameCount, int sampleRate) : IAudioClip
{
    public long FrameCount { get; } = frameCount;

    public int SampleRate { get; } = sampleRate;

    public void Dispose()
    {
    }
}
