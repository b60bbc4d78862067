using System.Buffers.Binary;
using System.Text;
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Small sound files built byte by byte: Ogg pages with their packets, and WAV files with an INFO list.</summary>
internal static class TestAudioFiles
{
    public static byte[] Identification(int channels, int rate)
    {
        var packet = new byte[30];
        packet[0] = 1;
        "vorbis"u8.CopyTo(packet.AsSpan(1));
        packet[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(12), rate);
        return packet;
    }

    /// <summary>A comment header: the vendor, then each "KEY=value" comment, each with its 32-bit length first.</summary>
    public static byte[] Comments(params string[] comments)
    {
        var packet = new List<byte>();
        packet.AddRange([3, .. "vorbis"u8]);
        AddField(packet, "test vendor");
        packet.AddRange(BitConverter.GetBytes((uint)comments.Length));
        foreach (var comment in comments) AddField(packet, comment);
        packet.Add(1);
        return [.. packet];
    }

    public static byte[] OggPage(long granule, byte[] packet)
    {
        var page = new byte[27 + 1 + packet.Length];
        "OggS"u8.CopyTo(page);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        page[26] = 1;
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        return page;
    }

    /// <summary>A one-second mono WAV file followed by a LIST INFO chunk of the given entries (id, text).</summary>
    public static byte[] WavWithInfo(params (string Id, string Text)[] entries)
    {
        var wav = WavEncoder.Encode(new AudioPcm(new float[8000], 1, 8000)).ToList();
        var info = new List<byte>("INFO"u8.ToArray());
        foreach (var (id, text) in entries)
        {
            var value = Encoding.UTF8.GetBytes(text + "\0");
            info.AddRange(Encoding.ASCII.GetBytes(id));
            info.AddRange(BitConverter.GetBytes((uint)value.Length));
            info.AddRange(value);
            if (value.Length % 2 == 1) info.Add(0);
        }
        wav.AddRange("LIST"u8.ToArray());
        wav.AddRange(BitConverter.GetBytes((uint)info.Count));
        wav.AddRange(info);
        var bytes = wav.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    private static void AddField(List<byte> packet, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        packet.AddRange(BitConverter.GetBytes((uint)bytes.Length));
        packet.AddRange(bytes);
    }
}
