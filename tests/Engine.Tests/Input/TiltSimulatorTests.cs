/*
 * Checks the simulated tilt that stands in for an accelerometer on a machine without one. Turn
 * keys change an angle over real time, the level key returns it to zero, and the angle is
 * converted into the acceleration and orientation that the game reads. The tests run through the
 * whole input system, except for the conversion, which is checked on a TiltSimulator alone.
 * Readings supplied by the host take precedence over all of this.
 */
using System.Numerics;
using Engine.Input;
using Engine.Tests.Support;

namespace Engine.Tests.Input;

public class TiltSimulatorTests
{
    [Theory]
    [InlineData(Key.Right, 90f)]
    [InlineData(Key.D, 90f)]
    [InlineData(Key.Left, -90f)]
    [InlineData(Key.A, -90f)]
    public void Holding_a_turn_key_for_a_second_tilts_the_device_90_degrees(Key key, float expected)
    {
        using var test = new TestHost();
        test.Host.Input.PressKey(key);
        // One frame lets the key press register, so the second measured from here is a full second
        // of turning.
        test.Step();
        var start = test.Runtime.Input.Tilt.Angle;

        test.Host.StepSeconds(1);

        // The last argument is a number of decimals, leaving room for rounding in the summed frame
        // times.
        Assert.Equal(expected, test.Runtime.Input.Tilt.Angle - start, 1);
    }

    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(-90f, -1f, 0f)]
    [InlineData(180f, 0f, 1f)]
    [InlineData(30f, 0.5f, -0.8660254f)]
    public void Acceleration_is_sine_and_minus_cosine_of_the_angle(float angle, float x, float y)
    {
        // At 30 degrees, sin 30 = 0.5 and -cos 30 = -0.866; at 0 the device is upright and gravity
        // points along -Y.
        var tilt = new TiltSimulator { Angle = angle };

        Assert.Equal(x, tilt.Acceleration.X, 5);
        Assert.Equal(y, tilt.Acceleration.Y, 5);
        Assert.Equal(0f, tilt.Acceleration.Z);
    }

    [Fact]
    public void Angle_stops_at_upside_down_and_runs_on_real_time_when_the_game_is_paused()
    {
        using var test = new TestHost();
        // A time scale of zero freezes game time, so any turning seen here must come from real
        // time.
        test.Runtime.Clock.TimeScale = 0f;
        test.Host.Input.PressKey(Key.Right);

        // Three seconds at 90 degrees per second would reach 270, well past the stop at 180.
        test.Host.StepSeconds(3);

        Assert.Equal(180f, test.Runtime.Input.Tilt.Angle);
        // The sine of 180 degrees is not exactly zero in floating point, hence the tolerant
        // comparer.
        Assert.Equal(new Vector3(0f, 1f, 0f), test.Runtime.Input.Acceleration, new Vector3Near());
        Assert.Equal(DeviceOrientation.PortraitUpsideDown, test.Runtime.Input.DeviceOrientation);
    }

    [Fact]
    public void Level_key_brings_the_device_back_upright_quickly_unless_a_turn_key_takes_over()
    {
        using var test = new TestHost();
        test.Runtime.Input.Tilt.Angle = 120f;
        test.Host.Input.TapKey(Key.Space);
        test.Host.StepSeconds(0.1);
        // Levelling covers 60 to 80 degrees in a tenth of a second, far faster than the 9 a turn
        // key manages.
        Assert.InRange(test.Runtime.Input.Tilt.Angle, 40f, 60f);

        test.Host.StepSeconds(0.1);
        // The second tenth would overshoot, so the angle must stop at exactly zero.
        Assert.Equal(0f, test.Runtime.Input.Tilt.Angle);
        Assert.Equal(new Vector3(0f, -1f, 0f), test.Runtime.Input.Acceleration);

        test.Runtime.Input.Tilt.Angle = 120f;
        test.Host.Input.TapKey(Key.Space);
        test.Step();
        // Pressed while levelling is under way. Turning for half a second adds about 45 degrees,
        // so the angle exceeds 150 only if levelling is cancelled; otherwise it would have dropped
        // towards zero.
        test.Host.Input.PressKey(Key.Right);
        test.Host.StepSeconds(0.5);
        Assert.True(test.Runtime.Input.Tilt.Angle > 150f, $"angle {test.Runtime.Input.Tilt.Angle}");
    }

    [Fact]
    public void A_real_accelerometer_overrides_the_simulation()
    {
        using var test = new TestHost();
        test.Host.Input.SetAcceleration(new Vector3(0f, 0f, -1f));
        test.Host.Input.PressKey(Key.Right);
        test.Host.StepSeconds(0.5);

        Assert.Equal(new Vector3(0f, 0f, -1f), test.Runtime.Input.Acceleration);
        Assert.Equal(DeviceOrientation.FaceUp, test.Runtime.Input.DeviceOrientation);
        // With a real reading present the held key must not move the simulated angle either, so no
        // stale tilt is left behind.
        Assert.Equal(0f, test.Runtime.Input.Tilt.Angle);
    }

    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-5f;

        /// <summary>
        /// Values within a tolerance count as equal but would hash differently, so a constant keeps
        /// equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
