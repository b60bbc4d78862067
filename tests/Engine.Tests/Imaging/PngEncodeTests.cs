/*
 * Encodes images with PngCodec and checks the result two ways: by decoding it again and comparing
 * pixels, and by reading the header bytes at their fixed offsets.
 */
using System.Text;
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class PngEncodeTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 23)]
    [InlineData(300, 2)]
    public void Random_images_survive_a_round_trip_byte_for_byte(int width, int height)
    {
        // Seeding from the size gives each case its own pixels, the same on every run, so a
        // failure can be repeated.
        var random = new Random(width * 1000 + height);
        var image = new Image(width, height);
        random.NextBytes(image.Pixels);
        // Smooth areas too, so the encoder's other filters get picked.
        for (var x = 0; x < width / 2; x++) image.SetPixel(x, 0, new((byte)x, (byte)(x * 2), 7, 255));

        var back = PngCodec.Decode(PngCodec.Encode(image));

        Assert.Equal((width, height), (back.Width, back.Height));
        Assert.Equal(image.Pixels, back.Pixels);
    }

    [Fact]
    public void Writes_an_rgba8_header()
    {
        var file = PngCodec.Encode(new Image(3, 2));

        Assert.Equal(TestPng.Signature, file[..8]);
        Assert.Equal("IHDR", Encoding.ASCII.GetString(file, 12, 4));
        // Width and height are big-endian, then come bit depth 8 and colour type 6 (RGBA).
        Assert.Equal([0, 0, 0, 3, 0, 0, 0, 2, 8, 6, 0, 0, 0], file[16..29]);
    }
}
