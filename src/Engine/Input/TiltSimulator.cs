using System.Numerics;
using Engine.Mathematics;

namespace Engine.Input;

/// <summary>
/// A phone's tilt for a desktop without an accelerometer. <see cref="Angle"/> is in degrees: 0 upright, positive turned
/// clockwise as the player sees the screen (its right side going down), negative counter-clockwise. Right (or D) turns
/// clockwise and Left (or A) counter-clockwise at <see cref="TurnSpeed"/> degrees per second of real time. The angle
/// stops at ±180 (upside down either way) rather than wrapping, so holding a key pours out and never spins the phone
/// round. Space levels the phone: the angle runs back to 0 at <see cref="LevelSpeed"/> degrees per second, quick but not
/// a jump, until a turn key takes over. <see cref="Acceleration"/> is (sin a, -cos a, 0) in g: upright (0, -1, 0),
/// turned right by 90 degrees (1, 0, 0).
/// </summary>
public sealed class TiltSimulator
{
    public const float TurnSpeed = 90f;
    public const float LevelSpeed = 720f;
    public const float MaxAngle = 180f;

    private float angle;

    public float Angle
    {
        get => angle;
        set => angle = float.IsFinite(value) ? Math.Clamp(value, -MaxAngle, MaxAngle) : angle;
    }

    /// <summary>Running back to upright after the level key.</summary>
    public bool Levelling { get; private set; }

    public Vector3 Acceleration
    {
        get
        {
            var (sin, cos) = MathF.SinCos(angle * Mathf.Deg2Rad);
            return new Vector3(sin, -cos, 0f);
        }
    }

    /// <summary>Advances by <paramref name="realSeconds"/> with the turn keys held and the level key pressed this frame.</summary>
    public void Update(float realSeconds, bool turnCounterClockwise, bool turnClockwise, bool level)
    {
        if (!(realSeconds > 0f)) realSeconds = 0f;
        if (level) Levelling = true;
        var turn = (turnClockwise ? 1f : 0f) - (turnCounterClockwise ? 1f : 0f);
        if (turnClockwise || turnCounterClockwise)
        {
            Levelling = false;
            Angle = angle + turn * TurnSpeed * realSeconds;
            return;
        }
        if (!Levelling) return;
        angle = Mathf.MoveTowards(angle, 0f, LevelSpeed * realSeconds);
        if (angle == 0f) Levelling = false;
    }
}
