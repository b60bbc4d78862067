namespace Ruvirev.Achievement;

/// <summary>
/// One condition, shared by every achievement that tests the same property against the same target. It is
/// evaluated only when its property changes, and tells its achievements when it starts or stops holding.
/// </summary>
public class Operator
{
    private OperatorModel? m_data;
    private readonly Property? m_property;
    private int m_currentValue;
    private bool m_isCompleted;

    public event Action<Operator>? OnOperatorDone;

    public event Action<Operator>? OnOperatorUndone;

    /// <summary>Without a record or a property the operator stays empty and never changes.</summary>
    public Operator(OperatorModel? data, Property? property)
    {
        if (data is null || property is null) return;
        m_data = data;
        m_property = property;
        property.OnValueChanged -= OnPropertyValueChanged;
        property.OnValueChanged += OnPropertyValueChanged;
    }

    public OperatorModel? Data
    {
        get => m_data;
        set => m_data = value;
    }

    public string? PropertyID => m_data?.PropertyID;

    public int TargetValue => m_data?.TargetValue ?? 0;

    public string? ID => m_data?.ID;

    public bool IsSoloUse => m_data?.IsSoloUse ?? false;

    /// <summary>The property's value at its last change; 0 until it first changes.</summary>
    public int CurrentValue => m_currentValue;

    public bool IsCompleted => m_isCompleted;

    /// <summary>A solo-use operator keeps only the first handler it is given.</summary>
    public void SetOperatorCompleteCallBack(Action<Operator>? handler)
    {
        if (handler is null || (IsSoloUse && OnOperatorDone is not null)) return;
        OnOperatorDone += handler;
    }

    public void SetOperatorUndoneCallback(Action<Operator>? handler)
    {
        if (handler is null || (IsSoloUse && OnOperatorUndone is not null)) return;
        OnOperatorUndone += handler;
    }

    public void OnPropertyValueChanged(Property property)
    {
        m_currentValue = property.Data.CurrentValue;
        if (m_currentValue < TargetValue) MarkUndone();
        else MarkDone();
    }

    public void MarkDone()
    {
        if (m_isCompleted) return;
        m_isCompleted = true;
        OnOperatorDone?.Invoke(this);
    }

    public void MarkUndone()
    {
        if (!m_isCompleted) return;
        m_isCompleted = false;
        OnOperatorUndone?.Invoke(this);
    }

    /// <summary>Stops holding, then puts the property back to its initial value, which every operator on it re-evaluates.</summary>
    public void Reset()
    {
        MarkUndone();
        m_property?.Reset();
    }
}
