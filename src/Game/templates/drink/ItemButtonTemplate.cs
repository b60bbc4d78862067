/*
 * Builds the square button that the item panels load by path and use for their items. The root
 * carries the slot image, the button and its ItemButtonIngame, and a child holds the picture.
 */
using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Virurar;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The item panel's button: a white slot with the item's picture on it; a tap drops the topping or swaps the background.</summary>
public static class ItemButtonTemplate
{
    public const string PATH = "UI/ItemButtonIngame";
    public const float SIZE = 130f;

    public static void Register(GameRuntime runtime) => runtime.Resources.RegisterObject(PATH, () => Build(runtime));

    public static GameObject Build(GameRuntime runtime)
    {
        var root = Node(runtime, "ItemButton");
        Place(root, CENTER, new Vector2(SIZE, SIZE), Vector2.Zero);
        var slot = AddImage(root, DrinkUIArt.Slot, Color.White);
        var item = root.AddComponent<ItemButtonIngame>();
        var icon = Node(root, "Icon");
        Stretch(icon, -SIZE * 0.14f);
        // The picture starts empty, so whoever uses the template has to supply a sprite.
        item.m_imgButton = AddImage(icon, null, Color.White);
        item.m_imgButton.PreserveAspect = true;
        // The picture covers the middle of the slot, so it must not take the taps meant for the
        // button beneath.
        item.m_imgButton.RaycastTarget = false;
        var button = root.AddComponent<Button>();
        button.TargetGraphic = slot;
        button.Colors = ColorBlock.Default with { Highlighted = Color.White, Pressed = new Color(0.86f, 0.86f, 0.86f) };
        button.PressedScale = 0.88f;
        button.OnClick.AddListener(item.OnCreateTopping);
        return root;
    }
}
