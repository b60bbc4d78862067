using Engine.Diagnostics;
using Engine.Imaging;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineImage = Engine.Imaging.Image;

namespace Engine.Raylib;

/// <summary>Reads what has been drawn this frame back from the window (before the buffers swap) and saves it.</summary>
internal static class ScreenCapture
{
    /// <summary>The window's pixels, opaque, top row first. Call after drawing and before EndDrawing.</summary>
    public static EngineImage Read()
    {
        Rlgl.DrawRenderBatchActive();
        var screen = LoadImageFromScreen();
        try
        {
            ImageFormat(ref screen, PixelFormat.UncompressedR8G8B8A8);
            var image = new EngineImage(screen.Width, screen.Height);
            unsafe
            {
                new ReadOnlySpan<byte>(screen.Data, image.Pixels.Length).CopyTo(image.Pixels);
            }
            for (var i = 3; i < image.Pixels.Length; i += 4) image.Pixels[i] = 255;
            image.MarkChanged();
            return image;
        }
        finally
        {
            UnloadImage(screen);
        }
    }

    /// <summary>Saves the frame as a PNG; a failure is logged and the run goes on.</summary>
    public static void Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllBytes(full, PngCodec.Encode(Read()));
            Log.Info($"ScreenCapture: saved the last frame to '{full}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"ScreenCapture: could not save '{path}': {e.Message}");
        }
    }
}
