using System.Globalization;
using Engine.UI;
using Ruvirev.Virurar;

namespace Ruvirev.Template;

/// <summary>
/// The splash's part when the framework's start-up template runs it: shows the template's progress on the bar and
/// as a percent, steps the "LOADING" dots as the game's own start-up does, and, since the template leaves the first
/// launch on the first scene, opens the home scene through the loading scene once the first launch's waits are over.
/// </summary>
public class OV_SplashProgress : MonoBehaviour
{
    public OV_GameInitializer m_initializer = null!;
    public Image m_imgLoadingPercent = null!;
    public Text m_txtLoadingPercent = null!;
    public Text m_txtLoading = null!;
    public float m_dotStep = 0.5f;
    private float m_dotTimeLeft;
    private int m_indexDot;
    private bool m_isHomeRequested;

    protected override void Update()
    {
        StepLoadingDots();
        var percent = m_initializer.CurrentLoadingPercent;
        m_imgLoadingPercent.FillAmount = percent;
        m_txtLoadingPercent.Value = ((int)(percent * 100f + 0.5f)).ToString(CultureInfo.InvariantCulture) + VirurarConfig.txt_Percent;
        if (!m_initializer.IsFirstLaunchReady || m_isHomeRequested) return;
        m_isHomeRequested = true;
        OVSceneManager.Instance.LoadScene(SceneID.MenuHome, null, true);
    }

    private void StepLoadingDots()
    {
        m_dotTimeLeft -= Runtime.Clock.DeltaTime;
        if (m_dotTimeLeft > 0f) return;
        m_dotTimeLeft = m_dotStep;
        m_txtLoading.Value = GameInitializer.LoadingText(++m_indexDot);
    }
}
