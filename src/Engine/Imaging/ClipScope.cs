namespace Engine.Imaging;

/// <summary>Ends an <see cref="ImagePainter.Clip"/> when disposed, with any clip set inside it.</summary>
public readonly struct ClipScope : IDisposable
{
    private readonly ImagePainter? painter;
    private readonly int depth;

    internal ClipScope(ImagePainter painter, int depth)
    {
        this.painter = painter;
        this.depth = depth;
    }

    public void Dispose() => painter?.PopClips(depth);
}
