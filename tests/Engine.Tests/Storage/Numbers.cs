/*
 * Carries one double and one float through the exact round trip.
 */
namespace Engine.Tests.Storage;

public class Numbers
{
    public double d;
    public float f;
}
