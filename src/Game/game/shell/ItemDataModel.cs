using Engine.Rendering;

namespace Ruvirev;

/// <summary>One drink of the carousel: its picture, the picture of its tag, and the text on the tag.</summary>
public class ItemDataModel
{
    public Sprite? Item;
    public Sprite? Tag;
    public string TagContent = "";
}
