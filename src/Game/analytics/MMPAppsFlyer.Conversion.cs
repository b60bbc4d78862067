using System.Text.Json;
using Platform.Attribution;

namespace Ruvirev.Analytics;

/// <summary>The service's conversion callbacks: only the install result is used.</summary>
public partial class MMPAppsFlyer
{
    private const string MEDIA_SOURCE = "media_source";
    private const string CAMPAIGN = "campaign";

    /// <summary>Reads "media_source" and "campaign" from the JSON object (empty when missing) and hands them to the facade.</summary>
    public void onConversionDataSuccess(string conversionData)
    {
        if (string.IsNullOrEmpty(conversionData)) return;
        string mediaSource, campaign;
        try
        {
            using var document = JsonDocument.Parse(conversionData);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                OVLog.LogWarning(LOG_TAG + " conversion data is not a JSON object; ignored");
                return;
            }
            mediaSource = MemberText(document.RootElement, MEDIA_SOURCE);
            campaign = MemberText(document.RootElement, CAMPAIGN);
        }
        catch (JsonException)
        {
            OVLog.LogWarning(LOG_TAG + " conversion data is not JSON; ignored");
            return;
        }
        OV_MMPManager.Instance.InitConversionData(mediaSource, campaign);
    }

    public void onConversionDataFail(string error) => OVLog.LogTag(LOG_TAG, "no install attribution: " + error);

    /// <summary>App-open attribution (deep links) is not used.</summary>
    public void onAppOpenAttribution(string attributionData) => OVLog.LogTag(LOG_TAG, "app-open attribution ignored");

    public void onAppOpenAttributionFailure(string error) => OVLog.LogTag(LOG_TAG, "app-open attribution failed: " + error);

    void IConversionDataListener.OnConversionDataSuccess(string conversionData) => onConversionDataSuccess(conversionData);

    void IConversionDataListener.OnConversionDataFail(string error) => onConversionDataFail(error);

    void IConversionDataListener.OnAppOpenAttribution(string attributionData) => onAppOpenAttribution(attributionData);

    void IConversionDataListener.OnAppOpenAttributionFailure(string error) => onAppOpenAttributionFailure(error);

    /// <summary>A text member without its quotes, any other value as written, null or missing as empty.</summary>
    private static string MemberText(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var member)) return "";
        return member.ValueKind switch
        {
            JsonValueKind.String => member.GetString() ?? "",
            JsonValueKind.Null => "",
            _ => member.GetRawText(),
        };
    }
}
