using Engine.Imaging;
using Engine.Rendering;
using Ruvirev.Art;

namespace Ruvirev.Virurar;

/// <summary>
/// One drink of the menu: its name and the short tag the drink choice shows with it, its colours, and its pictures:
/// the liquid the glass is filled with (its lighter surface line on top), the foam's frames, and a picture of the
/// drink in a glass. Pictures are painted the first time they are asked for.
/// </summary>
public sealed class DrinkInfo
{
    private readonly Lazy<Sprite> m_liquid;
    private readonly Lazy<Sprite[]> m_foam;
    private readonly Lazy<Sprite> m_picture;

    public DrinkInfo(string name, string tag, Rgba32 liquid, Rgba32 foam, float foamHeight, int background)
    {
        Name = name;
        Tag = tag;
        LiquidColor = liquid;
        FoamColor = foam;
        FoamHeight = foamHeight;
        Background = background;
        m_liquid = new(() => DrinkArt.PaintLiquid(this));
        m_foam = new(() => DrinkArt.PaintFoam(this));
        m_picture = new(() => DrinkArt.PaintPicture(this));
    }

    public string Name { get; }

    /// <summary>A word or two about the drink ("Fizzy", "Creamy").</summary>
    public string Tag { get; }

    public Rgba32 LiquidColor { get; }

    public Rgba32 FoamColor { get; }

    /// <summary>How far the foam rises above the surface, in units of the glass.</summary>
    public float FoamHeight { get; }

    /// <summary>The background the drink is served on first, an index of <see cref="BackgroundCatalog"/>.</summary>
    public int Background { get; }

    /// <summary>The liquid, hanging from its surface line, wide and deep enough for any tilt of any glass.</summary>
    public Sprite Liquid => m_liquid.Value;

    /// <summary>The foam on the surface, frame by frame: its edge ripples and its bubbles move.</summary>
    public IReadOnlyList<Sprite> FoamFrames => m_foam.Value;

    /// <summary>The drink served in a clear glass with a straw, for menus and buttons.</summary>
    public Sprite Picture => m_picture.Value;

    /// <summary>The liquid art as the glass takes it from the scene.</summary>
    public SurfaceDataModel Surface => new() { Background = Liquid };

    public override string ToString() => Name;
}
