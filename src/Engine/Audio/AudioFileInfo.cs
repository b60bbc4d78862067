using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>
/// The facts of an encoded sound file read from its headers, without decoding it: RIFF WAVE (integer or float
/// PCM) and Ogg Vorbis. Both backends take a file's length from here, so they agree on it.
/// </summary>
public sealed record AudioFileInfo(AudioFileFormat Format, int Channels, int SampleRate, long FrameCount)
{
    private const int OggPageHeaderSize = 27;

    /// <summary>The file type the way decoders name it: ".wav" or ".ogg".</summary>
    public string Extension => Format == AudioFileFormat.Wav ? ".wav" : ".ogg";

    /// <summary>The facts of <paramref name="data"/>, or null for anything that is not a whole WAV or Ogg Vorbis file.</summary>
    public static AudioFileInfo? Read(ReadOnlySpan<byte> data)
    {
        if (data.Length >= 12 && Tag(data, 0) == "RIFF" && Tag(data, 8) == "WAVE") return ReadWav(data);
        if (data.Length >= OggPageHeaderSize && Tag(data, 0) == "OggS") return ReadOgg(data);
        return null;
    }

    private static AudioFileInfo? ReadWav(ReadOnlySpan<byte> data)
    {
        int channels = 0, rate = 0, blockAlign = 0;
        var offset = 12;
        while ((long)offset + 8 <= data.Length)
        {
            var id = Tag(data, offset);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(offset + 4)..]);
            var body = offset + 8;
            if (id == "fmt " && size >= 16 && body + 16 <= data.Length)
            {
                var format = BinaryPrimitives.ReadUInt16LittleEndian(data[body..]);
                if (format is not (1 or 3 or 0xFFFE)) return null;
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(data[(body + 4)..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(data[(body + 12)..]);
            }
            else if (id == "data")
            {
                if (channels is < 1 or > 2 || rate <= 0 || blockAlign <= 0) return null;
                var available = Math.Min(size, (uint)(data.Length - body));
                return new AudioFileInfo(AudioFileFormat.Wav, channels, rate, available / blockAlign);
            }
            offset = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        return null;
    }

    /// <summary>The first packet names the channels and rate; the last page's granule position is the length in frames.</summary>
    private static AudioFileInfo? ReadOgg(ReadOnlySpan<byte> data)
    {
        var segments = data[26];
        var packet = OggPageHeaderSize + segments;
        if (packet + 16 > data.Length || data[packet] != 1 || Encoding.ASCII.GetString(data.Slice(packet + 1, 6)) != "vorbis") return null;
        int channels = data[packet + 11];
        var rate = BinaryPrimitives.ReadInt32LittleEndian(data[(packet + 12)..]);
        if (channels is < 1 or > 2 || rate <= 0) return null;
        for (var page = data.Length - OggPageHeaderSize; page > 0; page--)
        {
            if (data[page] != 'O' || Tag(data, page) != "OggS") continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(data[(page + 6)..]);
            return granule > 0 ? new AudioFileInfo(AudioFileFormat.OggVorbis, channels, rate, granule) : null;
        }
        return null;
    }

    private static string Tag(ReadOnlySpan<byte> data, int offset) => Encoding.ASCII.GetString(data.Slice(offset, 4));
}
