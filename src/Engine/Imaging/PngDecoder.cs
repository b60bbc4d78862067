using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Engine.Imaging;

/// <summary>
/// Reads non-interlaced PNG files of every colour type and bit depth into RGBA8. Nothing is allocated from the
/// header's word alone: the pixel buffer is made only once the compressed data has inflated to its full size.
/// </summary>
internal static class PngDecoder
{
    public static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static Image Decode(ReadOnlySpan<byte> data)
    {
        if (data.Length < Signature.Length || !data[..Signature.Length].SequenceEqual(Signature))
            throw new PngFormatException("not a PNG file (bad signature)");

        PngHeader? header = null;
        byte[]? palette = null;
        byte[]? transparency = null;
        using var imageData = new MemoryStream();
        var ended = false;
        var pos = Signature.Length;
        while (!ended)
        {
            var name = ReadChunk(data, ref pos, out var body);
            if (header is null && name != "IHDR") throw new PngFormatException($"chunk {name} comes before IHDR");
            switch (name)
            {
                case "IHDR":
                    if (header is not null) throw new PngFormatException("second IHDR chunk");
                    header = PngHeader.Parse(body);
                    break;
                case "PLTE":
                    palette = ReadPalette(body);
                    break;
                case "tRNS":
                    transparency = body.ToArray();
                    break;
                case "IDAT":
                    imageData.Write(body);
                    break;
                case "IEND":
                    ended = true;
                    break;
                default:
                    // A lower-case first letter marks a chunk a reader may skip; an upper-case one changes the meaning.
                    if (char.IsAsciiLetterUpper(name[0])) throw new PngFormatException($"unknown critical chunk {name}");
                    break;
            }
        }

        var h = header!.Value;
        if (imageData.Length == 0) throw new PngFormatException("no IDAT chunk");
        if (h.ColourType == PngHeader.Indexed && palette is null) throw new PngFormatException("indexed image without a PLTE chunk");
        imageData.Position = 0;
        var scanlines = Inflate(imageData, h.ScanlineBytes);
        return PngPixelReader.ToImage(h, scanlines, palette, transparency);
    }

    /// <summary>The name and body of the chunk at <paramref name="pos"/>, its length and CRC checked; moves past it.</summary>
    private static string ReadChunk(ReadOnlySpan<byte> data, ref int pos, out ReadOnlySpan<byte> body)
    {
        if (data.Length - pos < 12) throw new PngFormatException("file is truncated (no IEND chunk)");
        var length = BinaryPrimitives.ReadUInt32BigEndian(data[pos..]);
        if (length > data.Length - pos - 12) throw new PngFormatException($"chunk at byte {pos} is truncated");
        var name = ChunkName(data.Slice(pos + 4, 4), pos);
        var crc = BinaryPrimitives.ReadUInt32BigEndian(data[(pos + 8 + (int)length)..]);
        if (Crc32.Compute(data.Slice(pos + 4, 4 + (int)length)) != crc) throw new PngFormatException($"bad CRC in chunk {name}");
        body = data.Slice(pos + 8, (int)length);
        pos += 12 + (int)length;
        return name;
    }

    private static string ChunkName(ReadOnlySpan<byte> type, int pos)
    {
        foreach (var b in type)
            if (!char.IsAsciiLetter((char)b)) throw new PngFormatException($"chunk at byte {pos} has an invalid type");
        return Encoding.ASCII.GetString(type);
    }

    /// <summary>RGB entries as RGBA, padded to 256 opaque black ones so an index past the end cannot fault.</summary>
    private static byte[] ReadPalette(ReadOnlySpan<byte> body)
    {
        if (body.Length == 0 || body.Length % 3 != 0 || body.Length > 768)
            throw new PngFormatException($"PLTE chunk of {body.Length} bytes is not 1 to 256 colours");
        var palette = new byte[256 * 4];
        for (var i = 0; i < 256; i++)
        {
            if (i * 3 < body.Length) body.Slice(i * 3, 3).CopyTo(palette.AsSpan(i * 4));
            palette[i * 4 + 3] = 255;
        }
        return palette;
    }

    private static byte[] Inflate(MemoryStream compressed, long expected)
    {
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        // Grow towards the expected size as data arrives, so a header that lies costs nothing.
        var buffer = new byte[(int)Math.Min(expected, Math.Max(1 << 16, compressed.Length * 4L))];
        var filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (filled == expected) break;
                Array.Resize(ref buffer, (int)Math.Min(expected, buffer.Length * 2L));
            }
            var read = zlib.Read(buffer, filled, buffer.Length - filled);
            if (read == 0) break;
            filled += read;
        }
        if (filled < expected) throw new PngFormatException($"image data ends early: {filled} of {expected} bytes");
        return buffer;
    }
}
