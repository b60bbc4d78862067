namespace Ruvirev;

/// <summary>Hands a settings button's click to the home scene with the switch it stands for.</summary>
public class HomeSettingButton : MonoBehaviour
{
    public HomeSceneController m_home = null!;
    public int m_state;

    public void OnClick() => m_home.OnButtonSound(m_state);
}
