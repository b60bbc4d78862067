namespace Ruvirev;

/// <summary>The debug switches; stored in "debug_data" and edited by the debug tool.</summary>
public class OVDebugDataModel
{
    public bool IsSkipAds;
    public bool IsAutoPlay;
    public string CurrentCountry = "";
    public bool DisableUI;
}
