namespace Platform.Attribution;

/// <summary>Receives the attribution results of the install and of app opens, as JSON text or an error text.</summary>
public interface IConversionDataListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
