namespace Engine.Imaging;

/// <summary>A colour at a place along a gradient, <see cref="Offset"/> 0 at its start and 1 at its end.</summary>
public readonly record struct GradientStop(float Offset, Rgba32 Color);
