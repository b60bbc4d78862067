namespace Ruvirev.Achievement;

/// <summary>The property database, and the saved property values, as one JSON object.</summary>
public class PropertyModelList
{
    public List<PropertyModel> ListProperty = [];
}
