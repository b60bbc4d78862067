/*
 * Says which value property of a Parameter holds its value.
 */
namespace Platform.Analytics;

public enum ParameterKind
{
    Text = 0,
    Long = 1,
    Double = 2,
}
