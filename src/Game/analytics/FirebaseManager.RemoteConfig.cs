using System.Reflection;
using Engine.Storage;
using Platform.Analytics;

namespace Ruvirev;

public partial class FirebaseManager
{
    /// <summary>The record's public fields in declaration order: the keys looked up after a fetch.</summary>
    private static readonly IReadOnlyList<FieldInfo> REMOTE_CONFIG_FIELDS = RecordFields.Of(typeof(RemoteConfigDataModel));

    private void InitializeRemoteConfig()
    {
        m_firebaseRemote = Analytics.RemoteConfig;
        m_firebaseRemote.FetchAndActivate(OnFetchCompleted);
    }

    /// <summary>Copies the fetched values onto the live record, then adopts and caches it.</summary>
    private void HandleRemoteConfigData()
    {
        var gameManager = GameManager.Instance;
        var record = gameManager.RemoteConfigData;
        if (m_firebaseRemote is not null)
        {
            foreach (var field in REMOTE_CONFIG_FIELDS) ApplyRemoteValue(m_firebaseRemote, record, field);
        }
        IsLoadRemoteCompleted = true;
        gameManager.UpdateNewRemoteconfig(record, true);
        this.PostEvent(OVEventID.FirebaseLoadRemoteCompleted);
    }

    private void OnFetchCompleted(FetchResult result)
    {
        if (result.Status != FetchStatus.Done)
        {
            OVLog.LogTag(LOG_TAG, "Remote configuration fetch ended: " + result.Status);
            return;
        }
        HandleRemoteConfigData();
    }

    /// <summary>
    /// Stores one value by the field's type. A key the configuration does not define, a value that does not
    /// convert and a field of another type all leave the field as it was.
    /// </summary>
    private static void ApplyRemoteValue(IRemoteConfig remote, RemoteConfigDataModel record, FieldInfo field)
    {
        try
        {
            if (!remote.TryGetValue(field.Name, out var value)) return;
            var type = field.FieldType;
            if (type == typeof(string)) field.SetValue(record, value.StringValue);
            else if (type == typeof(bool)) field.SetValue(record, value.BooleanValue);
            else if (type == typeof(int)) field.SetValue(record, unchecked((int)value.LongValue));
            else if (type == typeof(float)) field.SetValue(record, (float)value.DoubleValue);
        }
        catch (Exception e)
        {
            OVLog.LogErrorTag(LOG_TAG, "Remote value of " + field.Name + " is not usable, keeping the current one: " + e.Message);
        }
    }
}
