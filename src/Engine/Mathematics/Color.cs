/*
 * Holds a colour as floats and converts it to and from bytes and hex text. The constructor and the
 * multiply operator do not clamp, so components outside 0..1 survive until R8, G8, B8 and A8 force
 * them into a byte. Hex text is parsed as bytes by Rgba32 first, and Hex turns a failed
 * TryParseHex into an exception.
 */
namespace Engine.Mathematics;

/// <summary>A colour of four floats in 0..1, straight alpha. Public fields, so records that hold one keep it in JSON.</summary>
public record struct Color
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha is multiplied as well, so tinting by a colour with alpha 0.5 halves the alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t)
    {
        // Stops extrapolation past either colour: a t of 1.5 acts as 1.
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else gives white and false.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        var parsed = Imaging.Rgba32.TryParseHex(text, out var bytes);
        color = parsed ? bytes.ToColor() : White;
        return parsed;
    }

    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"Not a colour: '{text}'");

    public readonly byte R8 => ToByte(R);
    public readonly byte G8 => ToByte(G);
    public readonly byte B8 => ToByte(B);
    public readonly byte A8 => ToByte(A);

    /// <summary>
    /// Rounds, then clamps; a tie goes to the even number, so 0.5 becomes 127.5 and is stored as
    /// 128, while 1.2 becomes 306 and is stored as 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
