using Platform.Tweening;

namespace Ruvirev.Core.UI;

public partial class UIPopUpManager
{
    private const float MOVE_DOWN_START_Y = -1000f;
    private const float MOVE_UP_START_Y = 1500f;
    private const float SCALE_SMALL_FACTOR = 0.7f;
    private const float SCALE_BUTTON_START = 0.2f;

    /// <summary>
    /// Starts the appear tweens on the popup's transform. Its earlier tweens are killed first and the scale grows to
    /// the popup's resting scale, so a popup reopened in the middle of its appear still ends at full size.
    /// </summary>
    public void PopUpAppear(GameObject popUp, PopUpAppearType type, float timeAnimation, Vector3 pos)
    {
        var transform = popUp.Transform;
        if (type == PopUpAppearType.None) return;
        var restingScale = RestingScaleOf(popUp);
        transform.DoKill();
        switch (type)
        {
            case PopUpAppearType.MoveDownToUp:
                transform.LocalPosition = new Vector3(0f, MOVE_DOWN_START_Y, transform.LocalPosition.Z);
                transform.DoLocalMoveY(0f, timeAnimation).SetEase(Ease.OutQuad);
                break;
            case PopUpAppearType.MoveUpToDown:
                transform.LocalPosition = new Vector3(0f, MOVE_UP_START_Y, transform.LocalPosition.Z);
                transform.DoLocalMoveY(0f, timeAnimation).SetEase(Ease.OutQuad);
                break;
            case PopUpAppearType.ScaleSmallToBig:
                transform.LocalScale = restingScale * SCALE_SMALL_FACTOR;
                transform.DoScale(restingScale, timeAnimation).SetEase(Ease.OutQuad);
                break;
            case PopUpAppearType.ScaleFromButton:
                transform.Position = pos;
                transform.LocalScale = new Vector3(SCALE_BUTTON_START, SCALE_BUTTON_START, 1f);
                transform.DoScale(m_targetScale, timeAnimation).SetEase(Ease.InOutQuad);
                transform.DoMove(Vector3.Zero, timeAnimation).SetEase(Ease.InOutQuad);
                break;
        }
    }

    /// <summary>The scale a popup was given when it was made; a popup the manager did not make rests at its scale of now.</summary>
    private Vector3 RestingScaleOf(GameObject popUp)
    {
        if (!m_restingScales.TryGetValue(popUp, out var scale))
        {
            scale = popUp.Transform.LocalScale;
            m_restingScales[popUp] = scale;
        }
        return scale;
    }
}
