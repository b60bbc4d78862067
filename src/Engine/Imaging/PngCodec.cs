using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using SkiaSharp;

namespace Engine.Imaging;

/// <summary>PNG files to and from <see cref="Image"/>s, through SkiaSharp's codecs.</summary>
public static class PngCodec
{
    /// <summary>The largest width or height a decoded file may claim.</summary>
    public const int MaxDimension = 8192;

    /// <summary>An 8-bit RGBA PNG file of the image, its pixels kept exactly (straight alpha).</summary>
    public static byte[] Encode(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(StraightRgba(image.Width, image.Height), handle.AddrOfPinnedObject());
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException($"SkiaSharp could not encode a {image.Width}x{image.Height} PNG");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// Reads a PNG (or a JPEG, as pictures from the web may come). Never throws: a malformed or oversized file gives
    /// false and a reason in <paramref name="error"/>.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, [NotNullWhen(true)] out Image? image, [NotNullWhen(false)] out string? error)
    {
        image = null;
        if (data.IsEmpty)
        {
            error = "the file is empty";
            return false;
        }
        try
        {
            return Decode(data, out image, out error);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Exception(e, "PNG decoder fault");
            error = $"unreadable image: {e.Message}";
            return false;
        }
    }

    /// <summary>Like <see cref="TryDecode"/>, but a malformed file throws <see cref="InvalidDataException"/>.</summary>
    public static Image Decode(ReadOnlySpan<byte> data) =>
        TryDecode(data, out var image, out var error) ? image : throw new InvalidDataException($"Not a readable PNG: {error}");

    private static bool Decode(ReadOnlySpan<byte> data, out Image? image, out string? error)
    {
        image = null;
        using var bytes = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(bytes);
        if (codec is null || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
        {
            error = "not a PNG or JPEG file";
            return false;
        }
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || width > MaxDimension || height > MaxDimension)
        {
            error = $"{width}x{height} is outside the 1..{MaxDimension} pixels an image may have on a side";
            return false;
        }
        var decoded = new Image(width, height);
        var handle = GCHandle.Alloc(decoded.Pixels, GCHandleType.Pinned);
        SKCodecResult result;
        try
        {
            result = codec.GetPixels(StraightRgba(width, height), handle.AddrOfPinnedObject());
        }
        finally
        {
            handle.Free();
        }
        if (result != SKCodecResult.Success)
        {
            error = result == SKCodecResult.IncompleteInput ? "the file is truncated" : $"the image data is damaged ({result})";
            return false;
        }
        decoded.MarkChanged();
        image = decoded;
        error = null;
        return true;
    }

    private static SKImageInfo StraightRgba(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
