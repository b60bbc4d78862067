/*
 * Looks sprites up in a list whose length is read once, at wake.
 */
using Engine.Rendering;

namespace Ruvirev;

/// <summary>Sprites by index, with a default for indices outside the list.</summary>
public class TextureStoreController : MonoBehaviour
{
    public Sprite? m_defaultSprite;
    public List<Sprite?> m_listSprite = [];
    private int m_countListSprite;

    /// <summary>
    /// Sprites appended after this point stay out of range and give the default.
    /// </summary>
    protected override void Awake() => m_countListSprite = m_listSprite.Count;

    public Sprite? GetDefaultSprite() => m_defaultSprite;

    /// <summary>
    /// An empty slot inside the range returns null, not the default.
    /// </summary>
    public Sprite? LoadSprite(int index) =>
        index < 0 || index >= m_countListSprite ? m_defaultSprite : m_listSprite[index];

    /// <summary>
    /// Calls back before returning, with true even for the default sprite.
    /// </summary>
    public void LoadSprite(int index, Action<Sprite?, bool> loadSuccess) => loadSuccess(LoadSprite(index), true);
}
