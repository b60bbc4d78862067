using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Mathematics;
using SkiaSharp;

namespace Engine.Imaging;

/// <summary>One pixel of an <see cref="Image"/>: four bytes, straight (not premultiplied) alpha.</summary>
/// <remarks>Laid out R, G, B, A, so a row of image bytes can be viewed as a span of these.</remarks>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Rgba32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba32 Transparent = new(0, 0, 0, 0);
    public static readonly Rgba32 White = new(255, 255, 255);
    public static readonly Rgba32 Black = new(0, 0, 0);

    /// <summary>Channels in 0..1; values outside are clamped.</summary>
    public static Rgba32 FromFloats(float r, float g, float b, float a = 1f) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public static Rgba32 FromColor(Color color) => FromFloats(color.R, color.G, color.B, color.A);

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    /// <summary>Art passes its colours to SkiaSharp as they are.</summary>
    public static implicit operator SKColor(Rgba32 color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the '#' may be left out); anything else gives transparent and false.</summary>
    public static bool TryParseHex(string? text, out Rgba32 color)
    {
        color = Transparent;
        if (string.IsNullOrEmpty(text)) return false;
        var hex = text.AsSpan(text[0] == '#' ? 1 : 0);
        if (hex.Length is not (6 or 8)) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        color = new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Rgba32 Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"Not a colour: '{text}'");

    public Rgba32 WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>The same colour with its alpha multiplied by <paramref name="factor"/> (0..1).</summary>
    public Rgba32 Fade(float factor) => this with { A = ToByte(A / 255f * factor) };

    /// <summary>Moves the colour channels towards white by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public Rgba32 Lighten(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>Moves the colour channels towards black by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public Rgba32 Darken(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>Channel-wise interpolation, <paramref name="t"/> clamped to 0..1.</summary>
    public static Rgba32 Lerp(Rgba32 a, Rgba32 b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    private static byte Mix(byte a, byte b, float t) => (byte)(a + (b - a) * t + 0.5f);

    private static byte ToByte(float v) => float.IsNaN(v) ? (byte)0 : (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
