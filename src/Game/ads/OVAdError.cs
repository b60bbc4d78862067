namespace Ruvirev.Ads;

/// <summary>A failed load or display: the ad unit and the SDK's error text.</summary>
public class OVAdError
{
    public OVAdError(string? adID, string? message)
    {
        AdID = adID;
        Message = message;
    }

    public string? AdID { get; set; }

    public string? Message { get; set; }

    public override string ToString() => "ID: " + AdID + "\n Error by: " + Message;
}
