namespace Engine.Imaging;

/// <summary>Blends each covered row of a shape into the painter's image with a paint.</summary>
internal readonly struct PaintSink(ImagePainter painter, Paint paint) : ICoverageSink
{
    public void Row(int y, int x, ReadOnlySpan<float> coverage) => painter.BlendRow(y, x, coverage, paint);
}
