using Engine.Rendering;
using Ruvirev.Art;

namespace Ruvirev.Virurar;

/// <summary>The pictures a drink can be served against, each painted the first time it is shown.</summary>
public static class BackgroundCatalog
{
    private static readonly Lazy<Sprite>[] m_backgrounds = Enumerable.Range(0, BackgroundArt.COUNT)
        .Select(index => new Lazy<Sprite>(() => BackgroundArt.Paint(index))).ToArray();

    public static int Count => m_backgrounds.Length;

    /// <summary>The background at <paramref name="index"/>; an index outside the list is the first.</summary>
    public static Sprite Of(int index) => m_backgrounds[index >= 0 && index < m_backgrounds.Length ? index : 0].Value;
}
