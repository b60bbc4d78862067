/*
 * Fills two parents with clones of one button template when the scene starts, giving each clone
 * its entry's icon plus a topping template or a background. Init only adds buttons, so a second
 * call would duplicate both sets.
 */
using Engine.UI;

namespace Ruvirev.Virurar;

/// <summary>Builds the item panel's buttons from the scene's lists: one per topping, one per background.</summary>
public class UIItemsController : MonoBehaviour
{
    public ToppingDataModel[] m_arrayObjects = [];
    public BackgroundDataModel[] m_arrayObjectsBackground = [];
    public Transform m_parentItemTopping = null!;
    public GameObject m_button = null!;
    public Transform m_posCreateToping = null!;
    public Transform m_parentItemBackground = null!;
    public Image? m_imgBackground;

    protected override void Start() => Init();

    public void Init()
    {
        foreach (var entry in m_arrayObjects)
        {
            var button = MakeButton(m_parentItemTopping);
            // The spawn point goes in twice: its position as read at this moment, and the
            // transform itself.
            button?.Setup(entry.Icon, entry.Template, m_posCreateToping.Position, m_posCreateToping);
        }
        foreach (var entry in m_arrayObjectsBackground) MakeButton(m_parentItemBackground)?.SetupBackground(entry.Icon, entry.Background, m_imgBackground);
    }

    public void OnButtonBack()
    {
        SoundManager.Instance.PlayButtonSound();
        OVSceneManager.Instance.LoadScene(SceneID.SelectionScene, null, true);
    }

    /// <summary>
    /// Returns null when the template has no ItemButtonIngame; the clone still stays under the
    /// parent, without setup.
    /// </summary>
    private ItemButtonIngame? MakeButton(Transform parent)
    {
        var copy = Instantiate(m_button, parent);
        copy.Transform.LocalScale = Vector3.One;
        return copy.GetComponent<ItemButtonIngame>();
    }
}
