using Ruvirev.Ads;
using Ruvirev.Analytics;

namespace Ruvirev;

/// <summary>
/// The game's static state that belongs to one run: a process starts with it clear, and so does every runtime the
/// game is composed on (tests and tools compose several in one process). A test finds every static a run can
/// change and fails on one that is not cleared here.
/// </summary>
internal static class GameStatics
{
    public static void Reset()
    {
        MainThreadDispatcher.ResetStatics();
        FirebaseManager.ResetStatics();
        OV_MMPManager.ResetStatics();
        OVAdsEvent.ResetStatics();
        AdsController.ResetStatics();
        AdsManager.ResetStatics();
        OVAdsSettings.ResetStatics();
        StorageManager.ResetStatics();
        LoadingSceneController.ResetStatics();
        AndroidJavaUti.ResetStatics();
        AndroidPermissionsManager.ResetStatics();
        Virurar.MainGameManager.CountTopping = 0;
        Virurar.ZozizuModeController.CupSelecting = 0;
        HomeSceneController.ResetStatics();
        SceneSelectController.ResetStatics();
        SoundManager.ResetStatics();
        UICameraManager.ResetStatics();
    }
}
