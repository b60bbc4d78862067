/*
 * Builds a complete PNG file in memory from an Image. Encode writes the signature, the header, one
 * IDAT chunk holding all the pixels, and IEND, with WriteChunk framing and checksumming each
 * chunk. Compress runs every row through each PngFilter type, keeps the version that Score rates
 * lowest, and feeds it to a single zlib stream.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;

namespace Engine.Imaging;

/// <summary>Writes 8-bit RGBA PNG files, choosing each row's filter by the usual smallest-sum guess.</summary>
internal static class PngEncoder
{
    public static byte[] Encode(Image image)
    {
        using var file = new MemoryStream();
        file.Write(PngDecoder.Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)image.Width);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)image.Height);
        // Bytes 10 to 12 (compression, filter and interlace method) are never written: they must
        // be 0 and get that from the zeroed stackalloc.
        header[8] = 8;
        header[9] = PngHeader.TruecolourAlpha;
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Compress(image));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Compress(Image image)
    {
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var rowBytes = image.Width * 4;
            var prior = new byte[rowBytes];
            var candidate = new byte[rowBytes + 1];
            var best = new byte[rowBytes + 1];
            for (var y = 0; y < image.Height; y++)
            {
                var row = image.Pixels.AsSpan(y * rowBytes, rowBytes);
                var bestScore = long.MaxValue;
                for (var type = PngFilter.None; type <= PngFilter.Paeth; type++)
                {
                    candidate[0] = (byte)type;
                    PngFilter.Filter(type, row, prior, 4, candidate.AsSpan(1));
                    var score = Score(candidate.AsSpan(1));
                    // A tie stays with the lower filter type. Swapping the two buffers keeps the
                    // winner, type byte included, without copying it.
                    if (score >= bestScore) continue;
                    bestScore = score;
                    (best, candidate) = (candidate, best);
                }
                zlib.Write(best);
                row.CopyTo(prior);
            }
        }
        // Disposing the zlib stream writes its last bytes, so the result is complete only after
        // the block above has closed.
        return compressed.ToArray();
    }

    /// <summary>Rows whose bytes sit close to zero (read as signed) tend to compress best.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long Score(ReadOnlySpan<byte> filtered)
    {
        long sum = 0;
        // Byte 255 counts as 1 and byte 128 as 128. The cast to int matters, as Math.Abs throws on
        // an sbyte of -128.
        foreach (var b in filtered) sum += Math.Abs((int)(sbyte)b);
        return sum;
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(word, (uint)body.Length);
        output.Write(word);
        Span<byte> typeBytes = stackalloc byte[4];
        Encoding.ASCII.GetBytes(type, typeBytes);
        output.Write(typeBytes);
        output.Write(body);
        // The CRC covers the type and the body but not the length.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Append(Crc32.Compute(typeBytes), body));
        output.Write(word);
    }
}
