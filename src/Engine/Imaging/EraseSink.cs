namespace Engine.Imaging;

/// <summary>Takes alpha out of the painter's image where a shape covers it.</summary>
internal readonly struct EraseSink(ImagePainter painter, float amount) : ICoverageSink
{
    public void Row(int y, int x, ReadOnlySpan<float> coverage) => painter.EraseRow(y, x, coverage, amount);
}
