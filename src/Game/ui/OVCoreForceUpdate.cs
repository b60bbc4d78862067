using System.Globalization;

namespace Ruvirev.Core.UI;

/// <summary>
/// The version check run once the remote configuration is in force: compares the installed version with the
/// configuration's minimum and target versions and, when asked, puts the update popup up, forced (no way out),
/// offered (with cancel), or pointing to a new game that replaces this one. Nothing calls it: it arms itself
/// after the first scene has loaded.
/// </summary>
public class OVCoreForceUpdate : MonoBehaviour
{
    private const string LOG_TAG = "[OVCoreForceUpdate]";

    public const string TEMPLATE_POPUP_PATH = "UI/OV_UI_PopUp_ForceUpdate";
    public const string GAME_POPUP_PATH = "UI/UI_PopUp_ForceUpdate";
    public const string OBJECT_NAME = "OV_CoreForceUpdate";

    /// <summary>Listens, for the rest of the run, for the remote configuration's completion.</summary>
    public static void Init() => EventDispatcher.Instance.RegisterListener(OVEventID.FirebaseLoadRemoteCompleted, OnInitCompleted);

    /// <summary>Each completion makes one check object, kept across scene loads.</summary>
    public static void OnInitCompleted(object? sender = null)
    {
        var runtime = GameRuntime.Current ?? throw new InvalidOperationException("The force-update check needs a running game");
        var go = new GameObject(runtime, OBJECT_NAME);
        runtime.DontDestroyOnLoad(go);
        go.AddComponent<OVCoreForceUpdate>();
    }

    /// <summary>
    /// 1 when <paramref name="first"/> is the newer version, 0 when the parts both have are equal (1.2 against
    /// 1.2.5 is 0), -1 when it is older or either cannot be read (null, empty, or a part that is not a number).
    /// </summary>
    public static int CompareVersion(string? first, string? second)
    {
        if (first is null || second is null) return -1;
        var firstParts = first.Split('.');
        var secondParts = second.Split('.');
        var count = Math.Min(firstParts.Length, secondParts.Length);
        for (var i = 0; i < count; i++)
        {
            if (!int.TryParse(firstParts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var a)
                || !int.TryParse(secondParts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var b))
                return -1;
            if (a != b) return a > b ? 1 : -1;
        }
        return 0;
    }

    protected override void Awake() => Check();

    private void Check()
    {
        var config = GameManager.Instance.RemoteConfigData;
        var urlNewGame = config.OUpdateNewGame;
        var minVersion = config.OUpdateMinVersion;
        var targetVersion = config.OUpdateTargetVersion;
        if (string.IsNullOrEmpty(urlNewGame) && string.IsNullOrEmpty(minVersion) && string.IsNullOrEmpty(targetVersion)) return;

        var installed = Runtime.App.Version;
        var rs2 = CompareVersion(targetVersion, installed);
        var rs1 = CompareVersion(minVersion, installed);
        var template = Runtime.Resources.Load<GameObject>(GAME_POPUP_PATH) ?? Runtime.Resources.Load<GameObject>(TEMPLATE_POPUP_PATH);

        if (!string.IsNullOrEmpty(urlNewGame)) ShowPopUp(template, true, urlNewGame);
        else if (rs1 == 1) ShowPopUp(template, true);
        else if (rs2 == 1) ShowPopUp(template, false);
    }

    private void ShowPopUp(GameObject? template, bool isForceUpdate, string? urlNewGame = null)
    {
        if (template == null)
        {
            OVLog.LogErrorTag(LOG_TAG, $"An update is due but there is no popup template at '{GAME_POPUP_PATH}' or '{TEMPLATE_POPUP_PATH}'");
            return;
        }
        var popUp = Instantiate(template!);
        if (popUp.GetComponent<UIPopUpForceUpdate>() is not { } component)
        {
            OVLog.LogErrorTag(LOG_TAG, $"The popup template '{template!.Name}' has no UIPopUpForceUpdate");
            Destroy(popUp);
            return;
        }
        component.Setup(isForceUpdate, urlNewGame);
        OVLog.LogTag(LOG_TAG, isForceUpdate ? "Update required" : "Update offered");
    }
}
