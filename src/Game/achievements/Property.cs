namespace Ruvirev.Achievement;

/// <summary>
/// A named counter that achievements test. It wraps the database's own record, so the manager's list of
/// records always shows the live value. Every write raises <see cref="OnValueChanged"/>, also an unchanged one.
/// </summary>
public class Property
{
    private PropertyModel m_Data;

    public event Action<Property>? OnValueChanged;

    public Property(PropertyModel data)
    {
        m_Data = data;
    }

    public Property(string id, int initialValue, int value)
    {
        m_Data = new PropertyModel { ID = id, InitValue = initialValue, CurrentValue = value, Tag = AchievementTag.Daily };
    }

    public PropertyModel Data
    {
        get => m_Data;
        set => m_Data = value;
    }

    public string? ID
    {
        get => m_Data.ID;
        set => m_Data.ID = value;
    }

    public int InitialValue
    {
        get => m_Data.InitValue;
        set => m_Data.InitValue = value;
    }

    public int Value
    {
        get => m_Data.CurrentValue;
        set
        {
            m_Data.CurrentValue = value;
            OnValueChanged?.Invoke(this);
        }
    }

    public void Reset() => Value = m_Data.InitValue;
}
