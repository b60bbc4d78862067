/*
 * Parses the 13-byte IHDR body and derives the sizes that decoding works with. Parse throws
 * PngFormatException on anything unusable, so the computed properties check nothing themselves and
 * rely on values that came through it. PngDecoder inflates up to ScanlineBytes; PngPixelReader
 * walks the rows by RowBytes and FilterStride.
 */
using System.Buffers.Binary;

namespace Engine.Imaging;

/// <summary>The IHDR chunk, checked: only combinations this decoder can turn into pixels get through.</summary>
internal readonly record struct PngHeader(int Width, int Height, int BitDepth, int ColourType)
{
    public const int Greyscale = 0;
    public const int Truecolour = 2;
    public const int Indexed = 3;
    public const int GreyscaleAlpha = 4;
    public const int TruecolourAlpha = 6;

    /// <summary>
    /// An indexed pixel is one sample, a palette index rather than a colour. The default arm serves
    /// TruecolourAlpha, the only other type Parse accepts.
    /// </summary>
    public int Channels => ColourType switch
    {
        Greyscale or Indexed => 1,
        GreyscaleAlpha => 2,
        Truecolour => 3,
        _ => 4,
    };

    public int BitsPerPixel => Channels * BitDepth;

    /// <summary>Bytes between a pixel and the one its filter looks back at (at least one).</summary>
    public int FilterStride => Math.Max(1, BitsPerPixel / 8);

    /// <summary>
    /// Rounded up, because each row starts on a byte boundary: 10 pixels of 1 bit take (10 + 7) / 8
    /// = 2 bytes.
    /// </summary>
    public int RowBytes => (Width * BitsPerPixel + 7) / 8;

    /// <summary>The inflated size of the image data: each row plus its filter byte.</summary>
    public long ScanlineBytes => (long)(RowBytes + 1) * Height;

    public static PngHeader Parse(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13) throw new PngFormatException($"IHDR has {body.Length} bytes instead of 13");
        var width = BinaryPrimitives.ReadUInt32BigEndian(body);
        var height = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
        if (width == 0 || height == 0) throw new PngFormatException($"image size {width}x{height} has a zero side");
        // Compared while still unsigned: after a cast to int, a value above int.MaxValue would be
        // negative and pass this test.
        if (width > PngCodec.MaxDimension || height > PngCodec.MaxDimension)
            throw new PngFormatException($"image size {width}x{height} is larger than the limit of {PngCodec.MaxDimension}");
        int depth = body[8], colour = body[9];
        if (!IsValidDepth(colour, depth)) throw new PngFormatException($"bit depth {depth} with colour type {colour} is not valid");
        if (body[10] != 0) throw new PngFormatException($"unknown compression method {body[10]}");
        if (body[11] != 0) throw new PngFormatException($"unknown filter method {body[11]}");
        if (body[12] == 1) throw new PngFormatException("interlaced images are not supported");
        if (body[12] != 0) throw new PngFormatException($"unknown interlace method {body[12]}");
        return new((int)width, (int)height, depth, colour);
    }

    private static bool IsValidDepth(int colour, int depth) => colour switch
    {
        Greyscale => depth is 1 or 2 or 4 or 8 or 16,
        Indexed => depth is 1 or 2 or 4 or 8,
        Truecolour or GreyscaleAlpha or TruecolourAlpha => depth is 8 or 16,
        _ => false,
    };
}
