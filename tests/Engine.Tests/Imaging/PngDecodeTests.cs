/*
 * Checks PngCodec decoding against small PNG files that TestPng builds in memory, so depth, colour
 * type, row filter and chunk layout can be chosen freely. One table covers how samples become
 * RGBA, a second crosses the row filters with pixel sizes, and a last test splits the compressed
 * data over chunks.
 */
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class PngDecodeTests
{
    /// <summary>
    /// Rows hold packed samples, high bits first, and the expected pixels run row by row. Low
    /// depths are stretched to 0-255, so a 4-bit 5 becomes 5 * 17 = 85, and 16-bit samples keep
    /// their high byte, so AB CD becomes AB. A tRNS key for grey or truecolour is stored as 16-bit
    /// values and clears matching pixels; for a palette it lists alphas, and entries beyond its end
    /// stay opaque.
    /// </summary>
    public static TheoryData<string, byte[], Rgba32[]> ColourTypes => new()
    {
        {
            "grey 8 with a tRNS key",
            TestPng.File(2, 2, 8, 0, [[0, 128], [255, 64]], extraChunks: TestPng.Chunk("tRNS", [0, 64])),
            [G(0), G(128), G(255), new(64, 64, 64, 0)]
        },
        { "grey 1", TestPng.File(3, 1, 1, 0, [[0b101_00000]]), [G(255), G(0), G(255)] },
        { "grey 4", TestPng.File(3, 1, 4, 0, [[0x0F, 0x50]]), [G(0), G(255), G(85)] },
        { "grey 16", TestPng.File(2, 1, 16, 0, [[0xAB, 0xCD, 0x00, 0xFF]], bytesPerPixel: 2), [G(0xAB), G(0)] },
        {
            "truecolour 8 with a tRNS key",
            TestPng.File(2, 1, 8, 2, [[10, 20, 30, 1, 2, 3]], bytesPerPixel: 3, extraChunks: TestPng.Chunk("tRNS", [0, 1, 0, 2, 0, 3])),
            [new(10, 20, 30), new(1, 2, 3, 0)]
        },
        { "truecolour 16", TestPng.File(1, 1, 16, 2, [[1, 0, 2, 0, 3, 0]], bytesPerPixel: 6), [new(1, 2, 3)] },
        {
            "indexed 8 with partial tRNS",
            TestPng.File(3, 1, 8, 3, [[0, 1, 2]],
                extraChunks: [TestPng.Chunk("PLTE", [255, 0, 0, 0, 255, 0, 0, 0, 255]), TestPng.Chunk("tRNS", [0, 128])]),
            [new(255, 0, 0, 0), new(0, 255, 0, 128), new(0, 0, 255)]
        },
        {
            "indexed 2, an index past the palette reads black",
            TestPng.File(3, 1, 2, 3, [[0b00_01_11_00]], extraChunks: TestPng.Chunk("PLTE", [9, 9, 9, 7, 7, 7])),
            [new(9, 9, 9), new(7, 7, 7), new(0, 0, 0)]
        },
        { "grey alpha 8", TestPng.File(1, 1, 8, 4, [[200, 100]], bytesPerPixel: 2), [new(200, 200, 200, 100)] },
        { "grey alpha 16", TestPng.File(1, 1, 16, 4, [[200, 1, 100, 1]], bytesPerPixel: 4), [new(200, 200, 200, 100)] },
        { "truecolour alpha 8", TestPng.File(1, 1, 8, 6, [[1, 2, 3, 4]], bytesPerPixel: 4), [new(1, 2, 3, 4)] },
        { "truecolour alpha 16", TestPng.File(1, 1, 16, 6, [[1, 9, 2, 9, 3, 9, 4, 9]], bytesPerPixel: 8), [new(1, 2, 3, 4)] },
        { "an unknown ancillary chunk is skipped", TestPng.File(1, 1, 8, 0, [[7]], extraChunks: TestPng.Chunk("teXt", [1, 2])), [G(7)] },
        { "grey 8, clear key unused", TestPng.File(1, 1, 8, 0, [[1]], extraChunks: TestPng.Chunk("tRNS", [0, 2])), [G(1)] },
    };

    [Theory]
    [MemberData(nameof(ColourTypes))]
    public void Decodes_every_colour_type_to_rgba(string name, byte[] file, Rgba32[] expected)
    {
        Assert.True(PngCodec.TryDecode(file, out var image, out var error), $"{name}: {error}");
        var actual = Enumerable.Range(0, image.Width * image.Height).Select(i => image.GetPixel(i % image.Width, i / image.Width));
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Crosses filters 0 to 4 with three layouts. The last number is bits per pixel: four 8-bit
    /// channels make 32, three 16-bit channels 48, and 1-bit grey 1.
    /// </summary>
    public static TheoryData<int, byte, byte, int> FilterCases()
    {
        var data = new TheoryData<int, byte, byte, int>();
        for (var filter = 0; filter <= 4; filter++)
        {
            data.Add(filter, 8, 6, 32);
            data.Add(filter, 16, 2, 48);
            data.Add(filter, 1, 0, 1);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FilterCases))]
    public void Undoes_every_row_filter(int filter, byte depth, byte colourType, int bitsPerPixel)
    {
        const int Width = 5, Height = 4;
        // The seed comes from the case's own values, so a failing case repeats with the same
        // bytes.
        var random = new Random(filter * 31 + depth);
        // Rounded up to whole bytes: five 1-bit pixels need (5 + 7) / 8 = 1 byte, and five 48-bit
        // pixels need 30.
        var rowBytes = (Width * bitsPerPixel + 7) / 8;
        // Filters look back by whole bytes, so pixels smaller than a byte still use a distance of
        // 1.
        var bytesPerPixel = Math.Max(1, bitsPerPixel / 8);
        var rows = Enumerable.Range(0, Height).Select(_ => Enumerable.Range(0, rowBytes).Select(_ => (byte)random.Next(256)).ToArray()).ToArray();

        var filtered = TestPng.File(Width, Height, depth, colourType, rows, filter, bytesPerPixel);
        var plain = TestPng.File(Width, Height, depth, colourType, rows, 0, bytesPerPixel);

        // The same rows stored with filter 0 serve as the reference, so no expected pixels have to
        // be written out.
        Assert.Equal(PngCodec.Decode(plain).Pixels, PngCodec.Decode(filtered).Pixels);
    }

    [Fact]
    public void Joins_image_data_split_over_several_chunks()
    {
        var compressed = TestPng.Zlib(TestPng.Scanlines([[1, 2], [3, 4]], 1, 0));
        var file = TestPng.Concat([
            TestPng.Signature, TestPng.Header(2, 2, 8, 0),
            TestPng.Chunk("IDAT", compressed.AsSpan(0, 3)), TestPng.Chunk("IDAT", compressed.AsSpan(3, 4)),
            TestPng.Chunk("IDAT", compressed.AsSpan(7)), TestPng.Chunk("IEND", []),
        ]);

        var image = PngCodec.Decode(file);

        // The last pixel is checked because it comes from the end of the data and would be missing
        // if a later chunk were dropped.
        Assert.Equal(G(4), image.GetPixel(1, 1));
    }

    private static Rgba32 G(byte v) => new(v, v, v);
}
