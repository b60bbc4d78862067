namespace Engine.Imaging;

/// <summary>Writes coverage into a float mask whose top-left pixel sits at (<c>originX</c>, <c>originY</c>).</summary>
internal readonly struct MaskSink(float[] mask, int originX, int originY, int stride) : ICoverageSink
{
    public void Row(int y, int x, ReadOnlySpan<float> coverage) =>
        coverage.CopyTo(mask.AsSpan((y - originY) * stride + x - originX, coverage.Length));
}
