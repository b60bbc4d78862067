/*
 * Jumps from 0 to 3, so position and value cannot be confused.
 */
namespace Engine.Tests.Storage;

public enum Mood
{
    Calm = 0,
    Happy = 3,
}
