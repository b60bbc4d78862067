using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Sets how many screen pixels one canvas unit covers. With <see cref="CanvasScaleMode.ScaleWithScreenSize"/> the
/// canvas is laid out at the reference resolution and scaled by a blend of the width and height ratios, averaged
/// in log space by <see cref="MatchWidthOrHeight"/> (0 follows the width, 1 the height).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    public float MatchWidthOrHeight { get; set; }

    /// <summary>The scale of <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>Sprite pixels per canvas unit are this divided by the sprite's own pixels per unit.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    public float ComputeScaleFactor(Vector2 screenSize) => ScaleMode == CanvasScaleMode.ConstantPixelSize
        ? ScaleFactor
        : MatchedScale(screenSize, ReferenceResolution, MatchWidthOrHeight);

    /// <summary>2 to the power of the log2 width and height ratios blended by <paramref name="match"/> (clamped to 0..1).</summary>
    public static float MatchedScale(Vector2 screenSize, Vector2 reference, float match)
    {
        if (screenSize.X <= 0f || screenSize.Y <= 0f || reference.X <= 0f || reference.Y <= 0f) return 1f;
        var m = Math.Clamp(match, 0f, 1f);
        var a = (float)Math.Log2(screenSize.X / (double)reference.X);
        var b = (float)Math.Log2(screenSize.Y / (double)reference.Y);
        return MathF.Pow(2f, a + (b - a) * m);
    }
}
