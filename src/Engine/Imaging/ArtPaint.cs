using SkiaSharp;

namespace Engine.Imaging;

/// <summary>The paints art is drawn with, all anti-aliased. Each is a native object: dispose it (<c>using var</c>).</summary>
public static class ArtPaint
{
    public static SKPaint Fill(Rgba32 color) => new() { IsAntialias = true, Color = color };

    /// <summary>A band <paramref name="width"/> wide centred on the outline of what it draws.</summary>
    public static SKPaint Stroke(Rgba32 color, float width) =>
        new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    /// <summary>A <see cref="Stroke"/> with round ends and round corners, the pen of drawn signs and glyphs.</summary>
    public static SKPaint RoundStroke(Rgba32 color, float width)
    {
        var paint = Stroke(color, width);
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Colours spread evenly along the line from <paramref name="from"/> to <paramref name="to"/>, held beyond both ends.</summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params Rgba32[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Colours by distance from <paramref name="center"/>, at the given offsets (0 the centre, 1 the radius).</summary>
    public static SKPaint Radial(SKPoint center, float radius, Rgba32[] colors, float[] offsets) =>
        Shaded(SKShader.CreateRadialGradient(center, radius, ToSkia(colors), offsets, SKShaderTileMode.Clamp));

    /// <summary>
    /// A soft fill spreading about <paramref name="blur"/> pixels past each edge of what it draws: draw the shape
    /// with it, moved by the shadow's offset, before the shape itself.
    /// </summary>
    public static SKPaint Shadow(Rgba32 color, float blur)
    {
        var paint = Fill(color);
        if (blur <= 0) return paint;
        using var soften = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        paint.MaskFilter = soften;
        return paint;
    }

    private static SKPaint Shaded(SKShader shader)
    {
        var paint = new SKPaint { IsAntialias = true };
        // The paint holds its own reference to the shader.
        using (shader) paint.Shader = shader;
        return paint;
    }

    private static SKColor[] ToSkia(Rgba32[] colors)
    {
        if (colors.Length == 0) throw new ArgumentException("A gradient needs at least one colour", nameof(colors));
        return colors.Length == 1 ? [colors[0], colors[0]] : Array.ConvertAll(colors, c => (SKColor)c);
    }
}
