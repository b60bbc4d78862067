/*
 * Builds a complete WAV file in memory: a 44-byte header written field by field at fixed offsets,
 * then the samples as little-endian 16-bit integers in the order they arrive.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Writes PCM as a 16-bit RIFF WAVE file: the form every decoder reads, and a file to listen to.</summary>
public static class WavEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(AudioPcm pcm)
    {
        ArgumentNullException.ThrowIfNull(pcm);
        var dataSize = pcm.Samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own 8-byte tag and length field: 100 samples give 200 data
        // bytes and a value of 36 + 200 = 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)pcm.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], pcm.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], pcm.SampleRate * pcm.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(pcm.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < pcm.Samples.Length; i++)
        {
            var sample = pcm.Samples[i];
            // Math.Clamp passes NaN through, so values that are not finite become silence first.
            var value = float.IsFinite(sample) ? Math.Clamp(sample, -1f, 1f) : 0f;
            // After the clamp the product stays within ±32767, so the cast cannot overflow.
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], (short)MathF.Round(value * short.MaxValue));
        }
        return bytes;
    }
}
