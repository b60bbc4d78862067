using Engine.Rendering;

namespace Ruvirev.Virurar;

/// <summary>One topping button: its icon and the topping template, whose name is the topping's pool name.</summary>
public class ToppingDataModel
{
    public Sprite? Icon;
    public GameObject? Template;
    public bool isLock;
}
