namespace Engine.Routines;

/// <summary>Waits a number of seconds of scaled game time; frozen while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
