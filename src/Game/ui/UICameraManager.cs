namespace Ruvirev;

/// <summary>Records, when it is created, the screen ratio the interface is made for and the screen's own (height over width, whole numbers).</summary>
public class UICameraManager : MonoBehaviour
{
    public static float m_targetScreenHeight = 1920.0f;
    public static float m_targetScreenWidth = 1080.0f;
    public static float TargetRatio;
    public static float CurrentRatio;

    protected override void Awake()
    {
        TargetRatio = 1920f / 1080f;
        var screen = Runtime.Screen;
        CurrentRatio = screen.Width > 0 ? screen.Height / screen.Width : 0;
    }

    /// <summary>The ratios are a record of one game's screen; until its camera manager wakes, none is recorded.</summary>
    internal static void ResetStatics()
    {
        TargetRatio = 0f;
        CurrentRatio = 0f;
    }
}
