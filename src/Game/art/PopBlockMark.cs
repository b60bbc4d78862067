namespace Ruvirev.Art;

/// <summary>The white sign in the middle of a block: each type has its own, so the types read apart without colour.</summary>
public enum PopBlockMark
{
    Circle = 0,
    Square = 1,
    Triangle = 2,
    Diamond = 3,
    Star = 4,
}
