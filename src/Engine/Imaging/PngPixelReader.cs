/*
 * Turns inflated scanlines into an Image, top row first. For each row, ToImage has PngFilter
 * restore the bytes, then ConvertRow writes them as RGBA, using Sample to extract a value at its
 * stored depth and To8 to scale it to a byte. A row may depend on the one above, so the order is
 * fixed. The scanlines array is overwritten on the way.
 */
using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>Undoes the row filters and turns samples of any colour type and depth into RGBA8.</summary>
internal static class PngPixelReader
{
    public static Image ToImage(PngHeader header, byte[] scanlines, byte[]? palette, byte[]? transparency)
    {
        var image = new Image(header.Width, header.Height);
        var rowBytes = header.RowBytes;
        var key = ColourKey(header, transparency);
        // Rows are unfiltered in place, so the one above is always ready as the next row's prior.
        ReadOnlySpan<byte> prior = new byte[rowBytes];
        for (var y = 0; y < header.Height; y++)
        {
            // A scanline is one filter type byte followed by rowBytes of data.
            var start = y * (rowBytes + 1);
            var row = scanlines.AsSpan(start + 1, rowBytes);
            PngFilter.Unfilter(scanlines[start], row, prior, header.FilterStride);
            ConvertRow(header, row, image.GetRow(y), palette, transparency, key);
            prior = row;
        }
        image.MarkChanged();
        return image;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ConvertRow(PngHeader h, ReadOnlySpan<byte> row, Span<byte> rgba, byte[]? palette, byte[]? transparency, int[]? key)
    {
        // These rows already have the output layout and can be copied whole.
        if (h.ColourType == PngHeader.TruecolourAlpha && h.BitDepth == 8)
        {
            row.CopyTo(rgba);
            return;
        }
        var depth = h.BitDepth;
        for (var x = 0; x < h.Width; x++)
        {
            var o = x * 4;
            switch (h.ColourType)
            {
                case PngHeader.Greyscale:
                {
                    var v = Sample(row, x, depth);
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = To8(v, depth);
                    // The key is compared with the full-depth sample, before To8 drops bits: with
                    // a 16-bit key of 0x1234, a sample of 0x1256 also becomes 0x12 but stays
                    // opaque. A null key fails the list pattern.
                    rgba[o + 3] = key is [var k] && k == v ? (byte)0 : (byte)255;
                    break;
                }
                case PngHeader.Truecolour:
                {
                    int r = Sample(row, x * 3, depth), g = Sample(row, x * 3 + 1, depth), b = Sample(row, x * 3 + 2, depth);
                    rgba[o] = To8(r, depth);
                    rgba[o + 1] = To8(g, depth);
                    rgba[o + 2] = To8(b, depth);
                    rgba[o + 3] = key is [var kr, var kg, var kb] && kr == r && kg == g && kb == b ? (byte)0 : (byte)255;
                    break;
                }
                case PngHeader.Indexed:
                {
                    var index = Sample(row, x, depth);
                    // Any index is in range, as PngDecoder pads the palette to 256 entries and
                    // indexed depth is at most 8. The tRNS chunk may be shorter than the palette;
                    // entries beyond it keep alpha 255.
                    palette.AsSpan(index * 4, 4).CopyTo(rgba[o..]);
                    if (transparency is not null && index < transparency.Length) rgba[o + 3] = transparency[index];
                    break;
                }
                case PngHeader.GreyscaleAlpha:
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = To8(Sample(row, x * 2, depth), depth);
                    rgba[o + 3] = To8(Sample(row, x * 2 + 1, depth), depth);
                    break;
                // Serves 16-bit RGBA, since 8-bit RGBA returned early.
                default:
                    for (var c = 0; c < 4; c++) rgba[o + c] = To8(Sample(row, x * 4 + c, depth), depth);
                    break;
            }
        }
    }

    /// <summary>The tRNS colour key of greyscale (one sample) or truecolour (three) images, at full depth.</summary>
    private static int[]? ColourKey(PngHeader h, byte[]? transparency)
    {
        var count = h.ColourType switch { PngHeader.Greyscale => 1, PngHeader.Truecolour => 3, _ => 0 };
        // Key samples take two bytes each at every bit depth. A chunk that is too short gives no
        // key, so the image stays opaque; extra bytes are ignored.
        if (count == 0 || transparency is null || transparency.Length < count * 2) return null;
        var key = new int[count];
        for (var i = 0; i < count; i++) key[i] = (transparency[i * 2] << 8) | transparency[i * 2 + 1];
        return key;
    }

    /// <summary>
    /// The index counts samples, not pixels, so callers multiply by the channel count. Below 8 bits
    /// the leftmost sample sits in the high bits: at depth 2, index 5 is in byte 1 at bit offset 2,
    /// so the shift is 8 - 2 - 2 = 4 and the mask is 3.
    /// </summary>
    private static int Sample(ReadOnlySpan<byte> row, int index, int depth) => depth switch
    {
        8 => row[index],
        16 => (row[index * 2] << 8) | row[index * 2 + 1],
        _ => (row[index * depth / 8] >> (8 - depth - index * depth % 8)) & ((1 << depth) - 1),
    };

    /// <summary>
    /// 16-bit samples keep their high byte. Small ones are stretched so the largest value reaches
    /// 255: at depth 2, a sample of 2 gives 2 * 255 / 3 = 170.
    /// </summary>
    private static byte To8(int sample, int depth) => depth switch
    {
        8 => (byte)sample,
        16 => (byte)(sample >> 8),
        _ => (byte)(sample * 255 / ((1 << depth) - 1)),
    };
}
