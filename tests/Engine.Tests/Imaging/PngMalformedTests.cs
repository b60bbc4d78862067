/*
 * Feeds PngCodec broken files and checks that TryDecode reports an error instead of throwing. One
 * test walks a table of named defects, mostly assembled from TestPng chunks; another damages a
 * good file at random. Both also reject the codec's catch-all wording, so a defect has to be
 * recognised by a specific check. Decode is covered separately, since it reports the same kind of
 * failure by throwing.
 */
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class PngMalformedTests
{
    // The codec's last-resort catch words its errors so; a malformed file should be caught by a check before it.
    private const string UnforeseenFault = "unreadable image";

    /// <summary>
    /// Shared by the tests and the table, so it must stay unmodified: slices and spreads make new
    /// arrays, and the random test clones it.
    /// </summary>
    private static readonly byte[] Valid = PngCodec.Encode(Pattern(6, 5));

    public static TheoryData<string, byte[]> Malformed => new()
    {
        { "empty", [] },
        { "signature only", TestPng.Signature },
        { "bad signature", [.. Valid.Take(7), 0, .. Valid.Skip(8)] },
        { "truncated", Valid[..(Valid.Length / 2)] },
        { "bad CRC", WithIdat(TestPng.Zlib(new byte[6 * 5]), breakCrc: true) },
        { "bad zlib", WithIdat([0x78, 0x9C, 0xFF, 0xFE, 0xFD, 0x00, 0x11]) },
        { "not zlib at all", WithIdat([1, 2, 3, 4, 5, 6, 7, 8]) },
        { "too little image data", WithIdat(TestPng.Zlib(new byte[10])) },
        { "zero width", File(TestPng.Header(0, 5, 8, 6)) },
        { "zero height", File(TestPng.Header(5, 0, 8, 6)) },
        { "huge dimensions", File(TestPng.Header(100_000, 100_000, 8, 6)) },
        { "largest dimensions with almost no data", File(TestPng.Header(8192, 8192, 16, 6)) },
        { "dimensions past int range", File(TestPng.Header(0xFFFFFFFF, 1, 8, 6)) },
        { "bit depth not valid for the colour type", File(TestPng.Header(1, 1, 4, 2)) },
        { "unknown colour type", File(TestPng.Header(1, 1, 8, 5)) },
        { "indexed without a palette", TestPng.File(1, 1, 8, 3, [[0]]) },
        { "bad filter type", TestPng.File(1, 1, 8, 0, [[0]], filter: 5) },
        { "unknown critical chunk", TestPng.File(1, 1, 8, 0, [[0]], extraChunks: TestPng.Chunk("ABCD", [])) },
        { "chunk before IHDR", [.. TestPng.Signature, .. TestPng.Chunk("IEND", [])] },
        { "chunk longer than the file", [.. TestPng.Signature, 0xFF, 0xFF, 0xFF, 0xFF, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 0] },
        { "palette of a broken length", TestPng.File(1, 1, 8, 3, [[0]], extraChunks: TestPng.Chunk("PLTE", [1, 2])) },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_files_give_an_error_not_an_exception(string name, byte[] file)
    {
        // The case name is passed as the assertion message, so a file that decodes by mistake is
        // identified in the output.
        Assert.False(PngCodec.TryDecode(file, out var image, out var error), name);
        Assert.Null(image);
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.DoesNotContain(UnforeseenFault, error);
    }

    [Fact]
    public void Decode_throws_invalid_data_with_the_reason()
    {
        // Keeping three quarters leaves the signature and header whole, so the fault lies in the
        // data that is cut short.
        var e = Assert.Throws<InvalidDataException>(() => PngCodec.Decode(Valid[..(Valid.Length * 3 / 4)]));
        Assert.Contains("truncated", e.Message);
    }

    [Fact]
    public void Damaged_copies_of_a_good_file_never_throw()
    {
        var random = new Random(1234);
        for (var round = 0; round < 400; round++)
        {
            var file = (byte[])Valid.Clone();
            // The upper bound is exclusive, so one to three bytes are overwritten. A new value can
            // equal the old one, which is why a successful decode is also accepted below.
            for (var flips = random.Next(1, 4); flips > 0; flips--) file[random.Next(file.Length)] = (byte)random.Next(256);
            // About one copy in four is also cut short, possibly to zero bytes.
            var cut = random.Next(4) == 0 ? random.Next(file.Length) : file.Length;

            var ok = PngCodec.TryDecode(file.AsSpan(0, cut), out var image, out var error);

            Assert.True(ok ? image is not null : error is not null);
            if (!ok) Assert.DoesNotContain(UnforeseenFault, error);
        }
    }

    /// <summary>
    /// The header claims 5 x 5 eight-bit grey, which needs 5 rows of 1 filter byte and 5 samples,
    /// 30 bytes. The bad CRC case supplies exactly 6 * 5 bytes, leaving the checksum as its only
    /// defect, while 10 bytes are too few.
    /// </summary>
    private static byte[] WithIdat(byte[] compressed, bool breakCrc = false) => TestPng.Concat([
        TestPng.Signature, TestPng.Header(5, 5, 8, 0), TestPng.Chunk("IDAT", compressed, breakCrc), TestPng.Chunk("IEND", []),
    ]);

    /// <summary>A header of any claims followed by a small, well-formed data chunk.</summary>
    private static byte[] File(byte[] header) =>
        TestPng.Concat([TestPng.Signature, header, TestPng.Chunk("IDAT", TestPng.Zlib(new byte[64])), TestPng.Chunk("IEND", [])]);

    /// <summary>
    /// Each channel varies differently, alpha included, so rows and pixels differ. The byte casts
    /// wrap for larger sizes: x = 7 gives 280, stored as 24.
    /// </summary>
    internal static Image Pattern(int width, int height)
    {
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) image.SetPixel(x, y, new((byte)(x * 40), (byte)(y * 50), (byte)(x ^ y), (byte)(255 - x * y)));
        return image;
    }
}
