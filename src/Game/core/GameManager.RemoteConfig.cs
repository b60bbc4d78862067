using System.Text.Json;
using Engine.Storage;
using Platform.SaveStore;

namespace Ruvirev;

public partial class GameManager
{
    /// <summary>Loads the cached record, else the built-in one, else the defaults; held records stay.</summary>
    public void LoadLocalRemoteConfig()
    {
        if (m_remoteConfigData is not null) return;
        var record = ReadCachedRemoteConfig(out var cacheUsable) ?? (cacheUsable ? null : ReadBuiltInRemoteConfig());
        UpdateNewRemoteconfig(record ?? new RemoteConfigDataModel(), false);
    }

    /// <summary>Adopts a record: the ads take it (the first sets them up, later ones update them), then the storage addresses and localisation list.</summary>
    public void UpdateNewRemoteconfig(RemoteConfigDataModel? newRemoteData, bool isSaveFile)
    {
        m_remoteConfigData = newRemoteData;
        AdsManager.Instance.SetupConfig(RemoteConfigData);
        UpdateStorageURL();
        LoadLocalizeSupport();
        if (isSaveFile) SaveRemoteConfigCache();
    }

    public void UpdateStorageURL()
    {
        var urls = OVGameConfig.Instance.URLStorages;
        if (urls.Count == 0) return;
        m_urlStorage = urls[0];
        StorageManager.Instance.SetupURLBackup(urls);
    }

    public void LoadLocalizeSupport()
    {
        try
        {
            m_localizeSupport = Json.FromJson<LocalizeSupport>(RemoteConfigData.LocalizeSupport) ?? new LocalizeSupport();
        }
        catch (Exception e) when (e is JsonException or ArgumentNullException)
        {
            OVLog.LogTag(LOG_TAG, "LocalizeSupport is not readable, keeping the previous list");
        }
    }

    /// <summary>
    /// The cached record. <paramref name="usable"/> tells whether the cache was read and parsed; an empty cached
    /// text is usable and gives no record (the defaults), an unreadable one sends the caller to the built-in copy.
    /// </summary>
    private RemoteConfigDataModel? ReadCachedRemoteConfig(out bool usable)
    {
        usable = false;
        var store = Runtime.Services.Get<ISaveStore>();
        if (!store.Exists(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting)) return null;
        try
        {
            var record = Json.FromJson<RemoteConfigDataModel>(store.Load(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting));
            usable = true;
            return record;
        }
        catch (Exception e) when (e is SaveStoreException or JsonException)
        {
            OVLog.LogErrorTag(LOG_TAG, "Cached remote configuration is unreadable, using the built-in one: " + e.Message);
            return null;
        }
    }

    private RemoteConfigDataModel? ReadBuiltInRemoteConfig()
    {
        try
        {
            return Json.FromJson<RemoteConfigDataModel>(Runtime.Resources.LoadText(GameDataFilePath.REMOTE_CONFIG_PATH));
        }
        catch (Exception e) when (e is JsonException or ArgumentNullException)
        {
            OVLog.LogErrorTag(LOG_TAG, "Built-in remote configuration is missing or unreadable, using the defaults: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Writes the live record to the cache. The cache is only a copy of fetched values: one that no longer opens
    /// (damaged, or sealed with another key) gives way to the fresh record instead of blocking every later cache.
    /// </summary>
    private void SaveRemoteConfigCache()
    {
        var store = Runtime.Services.Get<ISaveStore>();
        var text = Json.ToJson(RemoteConfigData);
        try
        {
            store.Save(text, GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting);
            return;
        }
        catch (SaveStoreException e) when (e.IsBadContent)
        {
            OVLog.LogWarning(LOG_TAG + " The cached remote configuration does not open (" + e.Message + "); a fresh copy replaces it");
        }
        catch (SaveStoreException e)
        {
            OVLog.LogErrorTag(LOG_TAG, "Could not cache the remote configuration: " + e.Message);
            return;
        }
        try
        {
            store.Delete(GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting);
            store.Save(text, GameDataFilePath.REMOTE_CONFIG_PATH, OVGameConfig.SaveSetting);
        }
        catch (SaveStoreException e)
        {
            OVLog.LogErrorTag(LOG_TAG, "Could not cache the remote configuration: " + e.Message);
        }
    }

    /// <summary>Compares the built-in and the saved game data version; the newer one is kept.</summary>
    public void LoadGameDataVersion()
    {
        GameConfigVersion? builtIn;
        try
        {
            builtIn = Json.FromJson<GameConfigVersion>(Runtime.Resources.LoadText(GameDataFilePath.GAME_CONFIG_VERSION_PATH));
        }
        catch (Exception e) when (e is JsonException or ArgumentNullException)
        {
            OVLog.LogErrorTag(LOG_TAG, "Built-in game data version is unreadable: " + e.Message);
            builtIn = null;
        }
        m_isNewerConfigInAPK = true;
        var store = Runtime.Services.Get<ISaveStore>();
        var savedName = GameDataFilePath.GAME_CONFIG_VERSION_PATH + DATA_EXTENSION;
        if (!store.Exists(savedName, OVGameConfig.SaveSetting))
        {
            m_gameDataVersion = builtIn;
            return;
        }
        string text;
        try
        {
            text = store.Load(savedName, OVGameConfig.SaveSetting);
        }
        catch (SaveStoreException)
        {
            text = "";
        }
        GameConfigVersion? saved;
        try
        {
            saved = Json.FromJson<GameConfigVersion>(text);
        }
        catch (JsonException)
        {
            return;
        }
        if (saved is null) return;
        if (builtIn is not null && builtIn.Version >= saved.Version)
        {
            m_gameDataVersion = builtIn;
            return;
        }
        m_isNewerConfigInAPK = false;
        m_gameDataVersion = saved;
    }
}
