namespace Ruvirev.Achievement;

/// <summary>
/// What makes two conditions the same: the property and the target. Joining the two into one text would let
/// "a1" at 23 and "a12" at 3 collide, so the pair itself is the key.
/// </summary>
public readonly record struct OperatorKey(string PropertyID, int TargetValue);
