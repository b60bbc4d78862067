/*
 * Toggles a sliding panel: Start records the rest height and hides the content, then each tap
 * reverses the direction. The content is shown before the panel opens and hidden only once it has
 * closed.
 */
using Engine.UI;
using Platform.Tweening;

namespace Ruvirev.Virurar;

/// <summary>Slides the item panel open (down by <see cref="m_posDropTo"/>) and shut again; a tap mid-slide turns it round.</summary>
public class DropDownButtons : MonoBehaviour
{
    public GameObject m_maskContent = null!;
    public float m_timeDrop = 0.5f;
    public RectTransform m_scrollView = null!;
    public RectTransform m_scrollObject = null!;
    public float m_posDropTo = -260f;
    internal float m_originPanelPos;
    /// <summary>
    /// True while the panel is shut or closing, meaning the next tap opens it.
    /// </summary>
    internal bool m_isDroped = true;

    protected override void Start()
    {
        // Both slide targets derive from this height, so interrupted slides cannot drift: a rest
        // of 100 opens to -160.
        m_originPanelPos = m_scrollView.LocalPosition.Y;
        m_maskContent.SetActive(false);
        m_scrollObject.GameObject.SetActive(false);
        m_scrollView.DoLocalMoveY(m_originPanelPos, 0.1f);
    }

    public void OnButtonDropDown()
    {
        SoundManager.Instance.PlayButtonSound();
        // Ends the running slide without completing it, so a closing slide's callback does not
        // hide a panel being reopened.
        if (m_scrollView.IsTweening()) m_scrollView.DoKill(false);
        if (m_isDroped)
        {
            m_scrollObject.GameObject.SetActive(true);
            m_maskContent.SetActive(true);
            m_scrollView.DoLocalMoveY(m_originPanelPos + m_posDropTo, m_timeDrop);
        }
        else
        {
            m_scrollView.DoLocalMoveY(m_originPanelPos, m_timeDrop).OnComplete(() =>
            {
                m_maskContent.SetActive(false);
                m_scrollObject.GameObject.SetActive(false);
            });
        }
        m_isDroped = !m_isDroped;
    }
}
