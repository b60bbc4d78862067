namespace Ruvirev.Core.UI;

public partial class UIPopUpManager
{
    /// <summary>
    /// Shows the popup made from <paramref name="obj"/>: the one made earlier from a template of that name, or a
    /// new copy under the ordinary or the full-board parent. Either way it moves to the front of the list and is
    /// drawn over its siblings. Null when no template is given.
    /// </summary>
    public GameObject? CreatePopUp(GameObject? obj, bool keepScale = false, bool isBoardFull = false)
    {
        if (obj == null)
        {
            OVLog.LogErrorTag(LOG_TAG, "CreatePopUp was given no template");
            return null;
        }
        var popUp = m_listPopUp.Find(p => p.Name == obj!.Name);
        if (popUp != null)
        {
            m_listPopUp.Remove(popUp!);
            m_listPopUp.Insert(0, popUp!);
        }
        else
        {
            popUp = Instantiate(obj!, isBoardFull ? m_tranBoardFull : m_tranParent);
            popUp.Name = obj!.Name;
            m_listPopUp.Insert(0, popUp);
            popUp.Transform.LocalScale = keepScale ? Vector3.One : m_targetScale;
            m_restingScales[popUp] = popUp.Transform.LocalScale;
        }
        popUp!.Transform.SetAsLastSibling();
        popUp.SetActive(true);
        return popUp;
    }

    /// <summary>The dark background (when asked), then the popup, then its appear animation. Null, with nothing shown, when no template is given.</summary>
    public GameObject? CreatePopUp(GameObject? obj, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = 0.4f,
        Vector3 pos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false)
    {
        if (obj == null)
        {
            OVLog.LogErrorTag(LOG_TAG, "CreatePopUp was given no template");
            return null;
        }
        if (hasBlackBG && !m_objBlackBG.ActiveSelf) m_objBlackBG.SetActive(true);
        var popUp = CreatePopUp(obj, keepScale, isBoardFull)!;
        if (appearType != PopUpAppearType.None) PopUpAppear(popUp, appearType, timeAnimationAppear, pos);
        return popUp;
    }

    /// <summary>As the template form, with the template loaded from the packaged resources; null when the path holds none.</summary>
    public GameObject? CreatePopUp(string resourcesPath, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = 0.4f,
        Vector3 newPos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false)
    {
        var template = Runtime.Resources.Load<GameObject>(resourcesPath);
        if (template == null)
        {
            OVLog.LogErrorTag(LOG_TAG, $"No popup template at '{resourcesPath}'");
            return null;
        }
        return CreatePopUp(template, appearType, timeAnimationAppear, newPos, keepScale, hasBlackBG, isBoardFull);
    }

    public T? CreatePopUp<T>(GameObject? obj, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = 0.4f,
        Vector3 pos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false) where T : class =>
        CreatePopUp(obj, appearType, timeAnimationAppear, pos, keepScale, hasBlackBG, isBoardFull)?.GetComponent<T>();

    public T? CreatePopUp<T>(string resourcesPath, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = 0.4f,
        Vector3 newPos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false) where T : class =>
        CreatePopUp(resourcesPath, appearType, timeAnimationAppear, newPos, keepScale, hasBlackBG, isBoardFull)?.GetComponent<T>();

    /// <summary>Shows the title-and-message popup; closing it by any path runs <paramref name="action"/> (none clears the last one).</summary>
    public void CreateNotificationPopUp(string title, string description, Action? action = null)
    {
        if (m_prefBoardNotify == null) return;
        if (!m_objBlackBG.ActiveSelf) m_objBlackBG.SetActive(true);
        var popUp = CreatePopUp(m_prefBoardNotify, keepScale: true, isBoardFull: false)!;
        PopUpAppear(popUp, PopUpAppearType.ScaleSmallToBig, 0.4f, Vector3.Zero);
        var notification = popUp.GetComponent<UIPopUpNotification>();
        if (notification is null)
        {
            OVLog.LogErrorTag(LOG_TAG, $"{popUp.Name} carries no UIPopUpNotification");
            return;
        }
        notification.SetUp(title, description, action);
    }
}
