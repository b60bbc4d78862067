/*
 * The four callbacks go through Add, which appends the prefixed text and the id of the calling
 * thread as a pair, so the entry at an index of Received came in on the thread at the same index
 * of Threads.
 */
using Platform.Attribution;

namespace Platform.Tests.Attribution;

/// <summary>Keeps what the service delivered, as "success:TEXT" or "fail:TEXT", with the thread it came on.</summary>
internal sealed class RecordingConversionListener : IConversionDataListener
{
    public List<string> Received { get; } = [];

    public List<int> Threads { get; } = [];

    public void OnConversionDataSuccess(string conversionData) => Add("success:" + conversionData);

    public void OnConversionDataFail(string error) => Add("fail:" + error);

    public void OnAppOpenAttribution(string attributionData) => Add("open:" + attributionData);

    public void OnAppOpenAttributionFailure(string error) => Add("open-fail:" + error);

    private void Add(string entry)
    {
        Received.Add(entry);
        Threads.Add(Environment.CurrentManagedThreadId);
    }
}
