/*
 * Picks a parser from the leading bytes and looks for one artist string in a byte span, keeping no
 * state between calls. The WAV path steps from chunk to chunk, then through the entries of an INFO
 * list; the Ogg path searches for the comment header's signature and takes length-prefixed fields
 * off a shrinking span. Lengths read from the data are checked or clamped against the bytes at
 * hand before slicing.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>
/// The artist a sound file names: the "IART" entry of a WAV file's LIST INFO chunk, or the ARTIST comment of an
/// Ogg Vorbis file's comment header. Anything damaged or absent gives null.
/// </summary>
public static class AudioFileTags
{
    private static readonly byte[] VorbisCommentHeader = [3, (byte)'v', (byte)'o', (byte)'r', (byte)'b', (byte)'i', (byte)'s'];

    /// <summary>How far into an Ogg file the comment header is looked for; it follows the first page.</summary>
    private const int OggSearchBytes = 64 * 1024;

    public static string? Artist(ReadOnlySpan<byte> data)
    {
        if (data.Length >= 12 && Tag(data, 0) == "RIFF" && Tag(data, 8) == "WAVE") return WavArtist(data);
        if (data.Length >= 4 && Tag(data, 0) == "OggS") return VorbisArtist(data);
        return null;
    }

    private static string? WavArtist(ReadOnlySpan<byte> data)
    {
        var offset = 12;
        while ((long)offset + 8 <= data.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(offset + 4)..]);
            var body = offset + 8;
            // A chunk size running past the file is cut to the bytes present, so a truncated list
            // still yields the entries it holds.
            var end = (int)Math.Min(body + (long)size, data.Length);
            if (Tag(data, offset) == "LIST" && end - body >= 4 && Tag(data, body) == "INFO")
            {
                for (var entry = body + 4; entry + 8 <= end;)
                {
                    var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data[(entry + 4)..]), (uint)(end - entry - 8));
                    if (Tag(data, entry) == "IART") return Text(data.Slice(entry + 8, length));
                    // An odd-length entry is followed by a pad byte: a length of 5 advances 8 + 5
                    // + 1 = 14 bytes.
                    entry += 8 + length + (length & 1);
                }
            }
            // Summed as long because a 32-bit size can overflow int; an offset clamped to
            // int.MaxValue then ends the loop.
            offset = (int)Math.Min(body + (long)size + (size & 1), int.MaxValue);
        }
        return null;
    }

    private static string? VorbisArtist(ReadOnlySpan<byte> data)
    {
        var window = data[..Math.Min(data.Length, OggSearchBytes)];
        var start = window.IndexOf(VorbisCommentHeader);
        if (start < 0) return null;
        var reader = window[(start + VorbisCommentHeader.Length)..];
        // The vendor string sits before the comment count and is passed over.
        if (!Skip(ref reader, out _)) return null;
        if (reader.Length < 4) return null;
        var count = BinaryPrimitives.ReadUInt32LittleEndian(reader);
        reader = reader[4..];
        // A count larger than the data can hold ends at the first failed Skip.
        for (var i = 0u; i < count; i++)
        {
            if (!Skip(ref reader, out var comment)) return null;
            var text = Encoding.UTF8.GetString(comment);
            var equals = text.IndexOf('=');
            // Splits at the first '=', so "artist=A=B" gives "A=B"; a comment with no name before
            // it is ignored.
            if (equals > 0 && text[..equals].Equals("ARTIST", StringComparison.OrdinalIgnoreCase)) return text[(equals + 1)..];
        }
        return null;
    }

    /// <summary>Takes one length-prefixed field off the front of <paramref name="reader"/>.</summary>
    private static bool Skip(ref ReadOnlySpan<byte> reader, out ReadOnlySpan<byte> field)
    {
        field = default;
        if (reader.Length < 4) return false;
        var length = BinaryPrimitives.ReadUInt32LittleEndian(reader);
        if (length > reader.Length - 4) return false;
        field = reader.Slice(4, (int)length);
        reader = reader[(4 + (int)length)..];
        return true;
    }

    private static string Text(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes).TrimEnd('\0');

    private static string Tag(ReadOnlySpan<byte> data, int offset) => Encoding.ASCII.GetString(data.Slice(offset, 4));
}
