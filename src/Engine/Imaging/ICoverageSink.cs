namespace Engine.Imaging;

/// <summary>Takes the rows of coverage (0..1 per pixel) the <see cref="Rasterizer"/> produces.</summary>
internal interface ICoverageSink
{
    /// <summary>Coverage of the pixels from (<paramref name="x"/>, <paramref name="y"/>) rightwards.</summary>
    void Row(int y, int x, ReadOnlySpan<float> coverage);
}
