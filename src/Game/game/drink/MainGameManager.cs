using Engine.UI;
using Platform.Tweening;

namespace Ruvirev.Virurar;

/// <summary>
/// One drink in one glass: it fills the glass, turns the device's tilt into the liquid's angle and the physics
/// gravity, lowers the surface while the liquid is at the mouth, and ends the game when the glass is empty and every
/// topping eaten. In the custom-cup scene it runs the build instead: pour, toppings, shake, save.
/// </summary>
public partial class MainGameManager : MonoBehaviour
{
    private const string LOG_TAG = "[MainGameManager]";

    public const float GRAVITY = 9.8f;
    public const float WATER_START_Y = -1.65f;
    public const float SURFACE_Z = 10f;
    public const float FILL_SECONDS = 5f;

    /// <summary>Toppings in the glass: one more per topping dropped in, one fewer per topping eaten.</summary>
    public static int CountTopping;

    public UIBannerAutoResize? m_uiBanner;
    public bool m_isZozizuMode;
    public Transform m_parentGlass = null!;
    public Transform m_objectSurFace = null!;
    public Transform m_objectWater = null!;
    public float m_speedToLoad = 2f;
    public UIPopUpEndGame m_popupEndGame = null!;
    public UIPopUpClose m_popupCloseGame = null!;
    public GameObject? m_objectToppings;
    public GameObject? m_panelShake;
    public GameObject[] m_arrayDrink = [];
    public GameObject[] m_arraySteps = [];
    public RectTransform? m_objectShake;
    internal Vector3 m_originParentGlassPos;
    internal Vector3 m_originSurfaceLocalPos;
    internal Vector3 m_currenRotationWater;
    internal bool m_isShowingMREC;
    public Vector3 m_accelerationDirection;
    internal float m_valueRotate;
    internal float m_waterporSpeed = 0.02f;
    internal bool m_isGameEnded;
    internal Vector2 m_objectGravity;
    internal bool m_canUseTopping;
    internal bool m_canShaking;
    internal bool m_stopAll;
    internal float m_timeShake = 5f;
    internal readonly List<ToppingType> m_listTopingCreted = new();

    protected override void OnEnable() => this.RegisterListener(VirurarConfig.EventTopping, AddTopping);

    protected override void OnDisable() => this.RemoveListener(VirurarConfig.EventTopping, AddTopping);

    protected override void Start()
    {
        Runtime.Clock.TimeScale = 1f;
        // The very first drink on a device opens without an interstitial.
        if (Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_PLAY_GAME, 0) != 0) AdsManager.Instance.ShowAdsInterstitialChangeScene(false, null);
        else Runtime.Prefs.SetInt(OVPlayerPrefsDefine.FIRST_TIME_PLAY_GAME, 1);
        m_originParentGlassPos = m_parentGlass.Position;
        LoadWater();
        ShowBannerCollapsible();
    }

    protected override void Update()
    {
        LoadWaterZozizu();
        if (!m_isGameEnded && !m_canShaking) GravityExcute();
    }

    /// <summary>A new game: the glass empties and fills again over five seconds (at once in the custom-cup build).</summary>
    public void LoadWater()
    {
        TrackingManager.Instance.LogLevelStart(1);
        Runtime.Physics.Gravity = new Vector2(0f, -GRAVITY);
        SoundManager.Instance.PlaySound(OVSoundPath.WATER_IN_PATH);
        m_isGameEnded = true;
        // Counted from the start of the fill, so a topping dropped in while the glass fills still has to be eaten.
        CountTopping = 0;
        m_parentGlass.Position = m_originParentGlassPos;
        m_objectWater.LocalPosition = new Vector3(0f, WATER_START_Y, 0f);
        m_objectWater.LocalRotation = 0f;
        m_objectSurFace.LocalPosition = new Vector3(0f, 0f, SURFACE_Z);
        m_originSurfaceLocalPos = m_objectSurFace.LocalPosition;
        if (m_isZozizuMode)
        {
            RefreshZozizuMode();
        }
        else
        {
            m_objectWater.DoLocalMoveY(0f, FILL_SECONDS).OnComplete(() =>
            {
                m_originSurfaceLocalPos = m_objectSurFace.LocalPosition;
                m_isGameEnded = false;
            });
        }
        m_currenRotationWater = Vector3.Zero;
        m_objectWater.LocalRotation = m_currenRotationWater.Z;
    }

    /// <summary>
    /// Listener of the item buttons' topping event. Every button posts its template's type, so the cup's record
    /// comes from the toppings actually spawned, and the button names its own topping in the log.
    /// </summary>
    public void AddTopping(object? sender)
    {
        if (sender is not ToppingType)
            OVLog.LogWarning($"{LOG_TAG} \"{VirurarConfig.EventTopping}\" came with {sender?.GetType().Name ?? "nothing"}, not a topping type; ignored");
    }

    /// <summary>A topping dropped into this glass: the custom cup records it by its own type.</summary>
    public void RecordToppingSpawned(ToppingBehaviour topping) => m_listTopingCreted.Add(topping.m_toppingType);

    /// <summary>Bound to the close button: the quit popup, which leaves the game running underneath.</summary>
    public void CheckCloseGame()
    {
        m_popupCloseGame.GameObject.SetActive(true);
        m_popupCloseGame.m_mainGameManager = this;
    }

    public void ShowBannerCollapsible() => AdsManager.Instance.CheckShowBannerCollapsible();
}
