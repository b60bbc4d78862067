/*
 * Assembles PNG files from chunks, so that tests can produce both well-formed files and
 * deliberately broken ones without using the encoder. File filters the rows with Scanlines,
 * compresses them with Zlib, wraps each part with Chunk and joins the parts in file order. Nothing
 * here validates its arguments: impossible sizes, depths and filter types are written as given.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Engine.Imaging;

namespace Engine.Tests.Imaging;

/// <summary>Builds PNG files by hand, chunk by chunk, to give the codec files no encoder would write.</summary>
internal static class TestPng
{
    public static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Layout is a 4-byte body length, a 4-byte type, the body and a 4-byte CRC, so 12 bytes
    /// surround the body. The type must be four ASCII characters, or the later offsets no longer
    /// match.
    /// </summary>
    public static byte[] Chunk(string type, ReadOnlySpan<byte> body, bool breakCrc = false)
    {
        var typeBytes = Encoding.ASCII.GetBytes(type);
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)body.Length);
        typeBytes.CopyTo(chunk, 4);
        body.CopyTo(chunk.AsSpan(8));
        // The checksum covers the type and body but not the length field.
        var crc = Crc(chunk.AsSpan(4, 4 + body.Length));
        // Inverting every bit guarantees a wrong checksum, whatever the right one is.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), breakCrc ? ~crc : crc);
        return chunk;
    }

    /// <summary>
    /// The last three of the 13 bytes (compression, filter and interlace methods) stay zero, the
    /// standard non-interlaced setup. Unsigned sizes let tests claim values past the int range.
    /// </summary>
    public static byte[] Header(uint width, uint height, byte depth, byte colourType)
    {
        var body = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(body, width);
        BinaryPrimitives.WriteUInt32BigEndian(body.AsSpan(4), height);
        body[8] = depth;
        body[9] = colourType;
        return Chunk("IHDR", body);
    }

    public static byte[] Zlib(ReadOnlySpan<byte> data)
    {
        using var output = new MemoryStream();
        // The inner stream must be disposed before the bytes are read, because that writes the
        // final compressed data and checksum.
        using (var zlib = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write(data);
        return output.ToArray();
    }

    /// <summary>Raw rows (packed samples) filtered with one filter type, each prefixed with its type byte.</summary>
    public static byte[] Scanlines(byte[][] rows, int bytesPerPixel, int filter)
    {
        using var output = new MemoryStream();
        // The row above the first counts as all zeros. Rows must be no longer than the first one,
        // which sets this length.
        var prior = new byte[rows[0].Length];
        foreach (var row in rows)
        {
            output.WriteByte((byte)filter);
            for (var i = 0; i < row.Length; i++)
            {
                // These are the neighbours left, above and above-left, taken from unfiltered rows;
                // those before the row's start count as 0.
                int a = i >= bytesPerPixel ? row[i - bytesPerPixel] : 0, b = prior[i], c = i >= bytesPerPixel ? prior[i - bytesPerPixel] : 0;
                var predicted = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // The difference wraps modulo 256: 3 - 5 is stored as 254, and a decoder's
                // wrapping addition restores 3. An unknown filter type predicts 0, so its samples
                // are stored raw behind the odd type byte.
                output.WriteByte((byte)(row[i] - predicted));
            }
            prior = row;
        }
        return output.ToArray();
    }

    /// <summary>A whole file: header, optional extra chunks (PLTE, tRNS, ...), the image data and IEND.</summary>
    public static byte[] File(uint width, uint height, byte depth, byte colourType, byte[][] rows, int filter = 0,
        int bytesPerPixel = 1, params byte[][] extraChunks)
    {
        var parts = new List<byte[]> { Signature, Header(width, height, depth, colourType) };
        // Extra chunks go before the image data because a palette has to precede it.
        parts.AddRange(extraChunks);
        parts.Add(Chunk("IDAT", Zlib(Scanlines(rows, bytesPerPixel, filter))));
        parts.Add(Chunk("IEND", []));
        return Concat(parts);
    }

    public static byte[] Concat(IEnumerable<byte[]> parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>The standard CRC-32 that PNG chunks carry.</summary>
    private static uint Crc(ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            // Works bit by bit, lowest first, with the reflected polynomial, so no lookup table is
            // needed.
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 3, b = 5, c
    /// = 4 the estimate is 4 and c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
