using Engine.Audio;

namespace Game.Tests.sound;

/// <summary>Small song files for the song player: WAV at 1000 Hz, so a frame is a millisecond.</summary>
internal static class SongFiles
{
    public static byte[] Wav(double seconds)
    {
        var samples = new float[(int)(seconds * 1000)];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.4f * MathF.Sin(i * 0.7f);
        return WavEncoder.Encode(new AudioPcm(samples, 1, 1000));
    }
}
