namespace Engine.Raylib.Rendering;

/// <summary>
/// Straight-alpha RGBA to premultiplied. Textures live premultiplied on the GPU so bilinear filtering never pulls
/// the colour of transparent texels into an edge (the dark fringe of straight alpha), and one blend mode
/// (one, one minus source alpha) serves sprites and text alike.
/// </summary>
internal static class Premultiply
{
    public static void Copy(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        for (var i = 0; i + 3 < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            premultiplied[i + 3] = (byte)a;
            if (a == 255)
            {
                premultiplied[i] = straight[i];
                premultiplied[i + 1] = straight[i + 1];
                premultiplied[i + 2] = straight[i + 2];
                continue;
            }
            premultiplied[i] = Scale(straight[i], a);
            premultiplied[i + 1] = Scale(straight[i + 1], a);
            premultiplied[i + 2] = Scale(straight[i + 2], a);
        }
    }

    public static void InPlace(Span<byte> pixels) => Copy(pixels, pixels);

    /// <summary>A colour of floats (straight alpha) as premultiplied bytes.</summary>
    public static Raylib_cs.Color Color(Mathematics.Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new Raylib_cs.Color(ToByte(color.R * a), ToByte(color.G * a), ToByte(color.B * a), ToByte(a));
    }

    private static byte Scale(byte channel, int alpha) => (byte)((channel * alpha + 127) / 255);

    private static byte ToByte(float value) => float.IsNaN(value) ? (byte)0 : (byte)Math.Clamp((int)(value * 255f + 0.5f), 0, 255);
}
