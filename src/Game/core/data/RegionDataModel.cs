/*
 * Groups countries under a region ID, as LocalizeSupport lists them.
 */
namespace Ruvirev;

public class RegionDataModel
{
    public string? ID;
    public List<string> ListCountry = [];
}
