using Engine.UI;

namespace Ruvirev.Virurar;

/// <summary>Shows how many toppings are in the glass out of the number the custom cup asks for ("7/21").</summary>
public class ToppingCountLabel : MonoBehaviour
{
    public const int WANTED = MainGameManager.TOPPINGS_BEFORE_SHAKE + 1;

    public Text? m_text;
    private int m_shown = -1;

    protected override void Update()
    {
        var count = Math.Clamp(MainGameManager.CountTopping, 0, WANTED);
        if (count == m_shown || m_text is null) return;
        m_shown = count;
        m_text.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + WANTED.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
