using Engine.Rendering;

namespace Ruvirev.Virurar;

/// <summary>One background button: its icon and the picture it puts behind the glass.</summary>
public class BackgroundDataModel
{
    public Sprite? Icon;
    public Sprite? Background;
    public bool isLock;
}
