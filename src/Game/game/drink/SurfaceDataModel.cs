using Engine.Rendering;

namespace Ruvirev.Virurar;

/// <summary>The liquid art of one drink; <see cref="Background"/> is the body of the drink, the others are spare layers.</summary>
public class SurfaceDataModel
{
    public Sprite? Background;
    public Sprite? Above;
    public Sprite? Behind;
}
