using System.Diagnostics.CodeAnalysis;
using Engine.Diagnostics;

namespace Engine.Imaging;

/// <summary>PNG files to and from <see cref="Image"/>s.</summary>
public static class PngCodec
{
    /// <summary>The largest width or height a decoded file may claim.</summary>
    public const int MaxDimension = 8192;

    /// <summary>An 8-bit RGBA PNG file of the image.</summary>
    public static byte[] Encode(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return PngEncoder.Encode(image);
    }

    /// <summary>
    /// Reads a non-interlaced PNG of any colour type (1 to 16 bits; 16-bit samples keep their high byte).
    /// Never throws: a malformed file gives false and a reason in <paramref name="error"/>.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, [NotNullWhen(true)] out Image? image, [NotNullWhen(false)] out string? error)
    {
        image = null;
        try
        {
            image = PngDecoder.Decode(data);
            error = null;
            return true;
        }
        catch (PngFormatException e)
        {
            error = e.Message;
        }
        catch (InvalidDataException e)
        {
            error = $"damaged compressed data: {e.Message}";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Exception(e, "PNG decoder fault");
            error = $"unreadable PNG: {e.Message}";
        }
        return false;
    }

    /// <summary>Like <see cref="TryDecode"/>, but a malformed file throws <see cref="InvalidDataException"/>.</summary>
    public static Image Decode(ReadOnlySpan<byte> data) =>
        TryDecode(data, out var image, out var error) ? image : throw new InvalidDataException($"Not a readable PNG: {error}");
}
