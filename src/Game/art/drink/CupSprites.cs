using Engine.Rendering;
using Ruvirev.Virurar;

namespace Ruvirev.Art;

/// <summary>One cup shape's pictures, each painted the first time it is asked for.</summary>
public sealed class CupSprites(CupShape shape)
{
    private readonly Lazy<Sprite> m_back = new(() => CupArt.PaintBack(shape));
    private readonly Lazy<Sprite> m_front = new(() => CupArt.PaintFront(shape));
    private readonly Lazy<Sprite> m_mask = new(() => CupArt.PaintMask(shape));
    private readonly Lazy<Sprite> m_icon = new(() => CupArt.PaintIcon(shape, closed: false));
    private readonly Lazy<Sprite> m_closed = new(() => CupArt.PaintIcon(shape, closed: true));

    /// <summary>Behind the drink: the glass's faint back and its shadow on the table.</summary>
    public Sprite Back => m_back.Value;

    /// <summary>In front of the drink: walls, foot, rim and highlights.</summary>
    public Sprite Front => m_front.Value;

    /// <summary>The glass's inside, solid: what keeps the liquid, the foam and the bubbles in.</summary>
    public Sprite Mask => m_mask.Value;

    /// <summary>The cup with a pink drink, for the custom-cup tiles.</summary>
    public Sprite Icon => m_icon.Value;

    /// <summary>The cup with its lid on, for the shake.</summary>
    public Sprite Closed => m_closed.Value;
}
