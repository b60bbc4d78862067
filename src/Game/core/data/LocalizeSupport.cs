namespace Ruvirev;

/// <summary>Countries and regions the localisation supports, as the remote configuration lists them.</summary>
public class LocalizeSupport
{
    public List<string> ListCountry = [];
    public List<RegionDataModel> ListRegion = [];
}
