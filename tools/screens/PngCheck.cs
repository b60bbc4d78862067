using Engine.Imaging;

namespace Screens;

/// <summary>Tells a picture worth looking at from a missing, unreadable or blank (one colour) one.</summary>
internal static class PngCheck
{
    /// <summary>Null when the file is a readable PNG of more than one colour, else what is wrong with it.</summary>
    public static string? Problem(string path)
    {
        if (!File.Exists(path)) return "missing";
        if (!PngCodec.TryDecode(File.ReadAllBytes(path), out var image, out var error)) return $"unreadable: {error}";
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Rgba32>(image.Pixels);
        var first = pixels[0];
        foreach (var pixel in pixels)
            if (pixel != first) return null;
        return $"blank: every pixel is {first}";
    }
}
