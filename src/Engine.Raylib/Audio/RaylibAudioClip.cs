using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Raylib.Audio;

/// <summary>
/// An encoded file (WAV or Ogg Vorbis) copied into native memory: raylib's music streams decode straight from it
/// while they play, so it stays put until every voice of it is gone.
/// </summary>
internal sealed unsafe class RaylibAudioClip : IAudioClip
{
    private readonly List<RaylibAudioVoice> voices = [];

    public RaylibAudioClip(ReadOnlySpan<byte> encoded, string extension, long frameCount, int sampleRate)
    {
        Size = encoded.Length;
        Data = (byte*)NativeMemory.Alloc((nuint)Size);
        encoded.CopyTo(new Span<byte>(Data, Size));
        Extension = extension;
        FrameCount = frameCount;
        SampleRate = sampleRate;
    }

    public long FrameCount { get; }

    public int SampleRate { get; }

    public string Extension { get; }

    public byte* Data { get; private set; }

    public int Size { get; }

    public bool IsDisposed => Data == null;

    public void Attach(RaylibAudioVoice voice) => voices.Add(voice);

    public void Detach(RaylibAudioVoice voice) => voices.Remove(voice);

    public void Dispose()
    {
        if (IsDisposed) return;
        foreach (var voice in voices.ToArray()) voice.Stop();
        NativeMemory.Free(Data);
        Data = null;
    }
}
