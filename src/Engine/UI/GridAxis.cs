/*
 * Chooses whether a grid fills its rows or its columns first.
 */
namespace Engine.UI;

public enum GridAxis
{
    Horizontal,
    Vertical,
}
