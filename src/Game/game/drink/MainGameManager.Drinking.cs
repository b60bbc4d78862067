namespace Ruvirev.Virurar;

public partial class MainGameManager
{
    public const float END_SURFACE_Y = -0.6f;
    public const float DRINK_DIVISOR = 1500f;

    /// <summary>
    /// One frame of drinking, bound to the mouth trigger's stay event: steeper tilts drink faster. It counts frames,
    /// not seconds, so a glass lasts twice as long at 30 frames a second as at 60.
    /// </summary>
    public void LeanGlassExcuting()
    {
        if (m_isGameEnded) return;
        var value = m_valueRotate / (m_valueRotate > 0f ? DRINK_DIVISOR : -DRINK_DIVISOR);
        MinusWaterInGlass(value);
    }

    /// <summary>Lowers the surface; the game ends once it is below the end mark and no topping is left.</summary>
    public void MinusWaterInGlass(float value)
    {
        m_originSurfaceLocalPos.Y -= m_waterporSpeed * value;
        m_objectSurFace.LocalPosition = m_originSurfaceLocalPos;
        if (m_objectSurFace.LocalPosition.Y < END_SURFACE_Y && CountTopping <= 0) FinishDrink();
    }

    /// <summary>The glass is empty and every topping eaten: the end popup and an interstitial.</summary>
    public void FinishDrink()
    {
        m_isGameEnded = true;
        AchievementManager.Instance.LogProgress(AchievementID.DRINK_FINISHED);
        // The liquid left in the mouth would keep the gulp looping under the popup.
        SoundManager.Instance.StopSound(OVSoundPath.EATS_PATH[0]);
        m_popupEndGame.GameObject.SetActive(true);
        m_popupEndGame.m_mainGameManager = this;
        AdsManager.Instance.ShowInterstitialAds(false, null);
    }
}
