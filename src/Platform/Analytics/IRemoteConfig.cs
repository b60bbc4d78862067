namespace Platform.Analytics;

/// <summary>The service's remote configuration: one fetch-and-activate, then values by key.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches and activates; the completion runs later on the main thread, never inside this call.</summary>
    void FetchAndActivate(Action<FetchResult> completion);

    /// <summary>The active value of a key; false when the configuration does not define it.</summary>
    bool TryGetValue(string key, out RemoteConfigValue value);
}
