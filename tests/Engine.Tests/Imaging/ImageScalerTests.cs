/*
 * Checks that ImageScaler.Resize averages when shrinking, weights colour by alpha so clear pixels
 * add no tint, and leaves a flat image unchanged.
 */
using Engine.Imaging;

namespace Engine.Tests.Imaging;

public class ImageScalerTests
{
    [Fact]
    public void Shrinking_averages_the_pixels_each_target_pixel_covers()
    {
        var checker = new Image(4, 4);
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++) checker.SetPixel(x, y, (x + y) % 2 == 0 ? Rgba32.White : Rgba32.Black);

        var small = ImageScaler.Resize(checker, 2, 2);

        // A 2 by 2 block of the checker holds two white and two black pixels, so it averages
        // 127.5, rounded to 128.
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(new Rgba32(128, 128, 128), small.GetPixel(i % 2, i / 2)));
    }

    [Fact]
    public void Transparent_neighbours_do_not_darken_the_colour()
    {
        var image = new Image(2, 1);
        image.SetPixel(0, 0, new Rgba32(255, 0, 0));

        var shrunk = ImageScaler.Resize(image, 1, 1).GetPixel(0, 0);
        var grown = ImageScaler.Resize(image, 4, 1).GetPixel(2, 0);

        // The second source pixel was never set and is clear. It halves the alpha but must leave
        // red at 255.
        Assert.Equal(new Rgba32(255, 0, 0, 128), shrunk);
        Assert.Equal(255, grown.R);
        Assert.InRange(grown.A, 1, 254);
    }

    [Fact]
    public void Growing_a_solid_image_keeps_it_solid()
    {
        var image = new Image(3, 2);
        image.Fill(new Rgba32(10, 200, 30, 77));

        var big = ImageScaler.Resize(image, 7, 5);

        Assert.All(Enumerable.Range(0, 35), i => Assert.Equal(new Rgba32(10, 200, 30, 77), big.GetPixel(i % 7, i / 7)));
    }
}
