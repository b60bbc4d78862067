namespace Engine.UI;

public enum GridConstraint
{
    /// <summary>As many columns (rows when filling columns first) as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
