using Ruvirev;

namespace Game.Tests.platform;

/// <summary>The callbacks of one download, recorded: how often each ran and every progress value.</summary>
internal sealed class DownloadProbe
{
    public int Successes { get; private set; }

    public int Failures { get; private set; }

    public List<float> Progress { get; } = [];

    public bool IsOver => Successes + Failures > 0;

    /// <summary>Runs inside each progress report, as a cancel button pressed at that moment would.</summary>
    public Action<float>? OnProgress { get; init; }

    public void Download(string fileName, bool isEncryption = false, bool isUseURLBackup = false, bool withProgress = true) =>
        StorageManager.Instance.DownloadFile(fileName, isEncryption, () => Successes++, () => Failures++, withProgress ? ReportProgress : null, isUseURLBackup);

    private void ReportProgress(float fraction)
    {
        Progress.Add(fraction);
        OnProgress?.Invoke(fraction);
    }
}
