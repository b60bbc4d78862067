namespace Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>One canvas unit is <see cref="CanvasScaler.ScaleFactor"/> screen pixels.</summary>
    ConstantPixelSize,

    /// <summary>The canvas keeps its reference resolution and scales with the screen.</summary>
    ScaleWithScreenSize,
}
