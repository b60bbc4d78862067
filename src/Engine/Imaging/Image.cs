using System.Runtime.InteropServices;

namespace Engine.Imaging;

/// <summary>
/// An RGBA8 picture with straight alpha, rows top first. Every change bumps <see cref="Version"/>, which is how
/// the window host knows to upload the texture again; code that writes <see cref="Pixels"/> directly calls
/// <see cref="MarkChanged"/> when it is done.
/// </summary>
public sealed class Image
{
    /// <summary>The largest width or height an image may have.</summary>
    public const int MaxDimension = 16384;

    public Image(int width, int height)
        : this(width, height, new byte[CheckedLength(width, height)])
    {
    }

    /// <summary>Wraps <paramref name="pixels"/> (width * height * 4 bytes, RGBA) without copying it.</summary>
    public Image(int width, int height, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        var length = CheckedLength(width, height);
        if (pixels.Length != length)
            throw new ArgumentException($"A {width}x{height} image needs {length} bytes, not {pixels.Length}", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, row-major, top row first.</summary>
    public byte[] Pixels { get; }

    public int Version { get; private set; }

    public void MarkChanged() => Version = unchecked(Version + 1);

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public Rgba32 GetPixel(int x, int y)
    {
        var i = IndexOf(x, y);
        return new(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Rgba32 color)
    {
        var i = IndexOf(x, y);
        Pixels[i] = color.R;
        Pixels[i + 1] = color.G;
        Pixels[i + 2] = color.B;
        Pixels[i + 3] = color.A;
        MarkChanged();
    }

    /// <summary>The bytes of one row; writing through it needs a <see cref="MarkChanged"/> afterwards.</summary>
    public Span<byte> GetRow(int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
        return Pixels.AsSpan(y * Width * 4, Width * 4);
    }

    public void Fill(Rgba32 color)
    {
        MemoryMarshal.Cast<byte, Rgba32>(Pixels.AsSpan()).Fill(color);
        MarkChanged();
    }

    public void Clear() => Fill(Rgba32.Transparent);

    public Image Clone() => new(Width, Height, (byte[])Pixels.Clone());

    private int IndexOf(int x, int y)
    {
        if (!Contains(x, y)) throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width}x{Height} image");
        return (y * Width + x) * 4;
    }

    private static int CheckedLength(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxDimension);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, MaxDimension);
        return width * height * 4;
    }
}
