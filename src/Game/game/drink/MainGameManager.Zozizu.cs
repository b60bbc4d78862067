using Platform.Tweening;

namespace Ruvirev.Virurar;

public partial class MainGameManager
{
    public const float POUR_SPEED = 2f;
    public const float POUR_FULL_Y = 2f;
    public const int TOPPINGS_BEFORE_SHAKE = 20;
    public const float SHAKE_SECONDS = 5f;

    private Vector2 m_shakeRestPosition;

    /// <summary>The custom-cup build, one frame: hold to pour, drop 21 toppings, hold to shake, then the cup is saved.</summary>
    public void LoadWaterZozizu()
    {
        if (!m_isZozizuMode || m_stopAll) return;
        var input = Runtime.Input;
        if (!m_canUseTopping)
        {
            Pour(input.PointerPressedThisFrame, input.PointerHeld);
            return;
        }
        if (CountTopping <= TOPPINGS_BEFORE_SHAKE) return;
        if (!m_canShaking) BeginShake();
        ShakeExcuting();
    }

    /// <summary>While the shake step runs: each press shakes the cup again; holding counts the shake down.</summary>
    public void ShakeExcuting()
    {
        if (!m_canShaking || m_stopAll || CountTopping <= TOPPINGS_BEFORE_SHAKE) return;
        var input = Runtime.Input;
        if (input.PointerPressedThisFrame)
        {
            // A new shake replaces the one running, from the cup's rest, so shakes never drift the cup away.
            StopShake();
            m_objectShake?.DoShakeAnchorPos(SHAKE_SECONDS, 10f, 10, 90f);
            SoundManager.Instance.PlaySound(OVSoundPath.TOPPING_ICE_PATH[1]);
        }
        if (input.PointerHeld) m_timeShake -= Runtime.Clock.DeltaTime;
        if (m_timeShake < 0f) FinishCup();
    }

    public void RefreshZozizuMode()
    {
        m_originSurfaceLocalPos = m_objectSurFace.LocalPosition;
        m_isGameEnded = false;
        CountTopping = 0;
        m_stopAll = false;
        m_canUseTopping = false;
        m_canShaking = false;
        m_timeShake = SHAKE_SECONDS;
        Runtime.Clock.TimeScale = 1f;
    }

    /// <summary>The finished cup joins the saved cups, with a copy of the toppings that went into it.</summary>
    public void SaveCustomCup()
    {
        var cup = new ZozizuSaveDataModel { CupID = ZozizuModeController.CupSelecting, cupDataModel = new List<ToppingType>(m_listTopingCreted) };
        ProfileManager.Instance.ListSaveCups.Add(cup);
        ProfileManager.Instance.SaveLocalUserData(false);
        AchievementManager.Instance.LogProgress(AchievementID.CUP_SAVED);
    }

    private void Pour(bool pressed, bool held)
    {
        if (pressed) SoundManager.Instance.PlaySound(OVSoundPath.WATER_IN_PATH);
        if (held)
        {
            var p = m_objectWater.Position;
            m_objectWater.Position = new Vector3(p.X, p.Y + POUR_SPEED * Runtime.Clock.DeltaTime, 0f);
        }
        if (m_objectWater.Position.Y <= POUR_FULL_Y) return;
        m_canUseTopping = true;
        m_objectToppings?.SetActive(true);
        ShowStep(1);
    }

    private void BeginShake()
    {
        m_canShaking = true;
        m_panelShake?.SetActive(true);
        foreach (var drink in m_arrayDrink) drink.SetActive(false);
        ShowStep(2);
        if (m_objectShake is { } shake) m_shakeRestPosition = shake.AnchoredPosition;
    }

    /// <summary>
    /// The cup is saved. The toppings tray goes with the shake: it would cover the last step's Done button, the only
    /// way out of the finished build.
    /// </summary>
    private void FinishCup()
    {
        foreach (var drink in m_arrayDrink) drink.SetActive(true);
        m_canShaking = false;
        m_panelShake?.SetActive(false);
        m_objectToppings?.SetActive(false);
        m_stopAll = true;
        ShowStep(3);
        StopShake();
        SaveCustomCup();
    }

    private void StopShake()
    {
        if (m_objectShake is not { } shake) return;
        shake.DoKill(false);
        shake.AnchoredPosition = m_shakeRestPosition;
    }

    /// <summary>Step panel <paramref name="step"/> on, the one before it off.</summary>
    private void ShowStep(int step)
    {
        if (step - 1 < m_arraySteps.Length) m_arraySteps[step - 1].SetActive(false);
        if (step < m_arraySteps.Length) m_arraySteps[step].SetActive(true);
    }
}
