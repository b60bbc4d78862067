namespace Ruvirev.Core.UI;

/// <summary>How a popup animates in when it is shown.</summary>
public enum PopUpAppearType
{
    None = 0,
    MoveDownToUp = 1,
    MoveUpToDown = 2,
    ScaleSmallToBig = 3,
    ScaleFromButton = 4,
}
