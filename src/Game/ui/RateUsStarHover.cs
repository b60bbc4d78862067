using Engine.UI;

namespace Ruvirev.Core.UI;

/// <summary>One star of the rate-us popup: while the pointer is over it, it and the stars before it light up.</summary>
public class RateUsStarHover : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler
{
    public UIPopUpRateUs m_popUp = null!;

    /// <summary>The star's number, 1 to 5.</summary>
    public int m_star;

    public void OnPointerEnter(PointerEventData eventData) => m_popUp.LightStars(m_star);

    public void OnPointerExit(PointerEventData eventData) => m_popUp.LightStars(0);
}
