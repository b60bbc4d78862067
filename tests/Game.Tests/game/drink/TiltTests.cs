/*
 * Follows a device reading on its way to the liquid and the physics. The static TiltAngle and
 * TiltGravity are checked alone on fixed vectors; the other tests feed readings through
 * DrinkFixture and step the game. The manager keeps a target angle in m_valueRotate and an eased
 * one in m_currenRotationWater. Gravity takes the new reading directly, while the liquid lags
 * behind.
 */
using System.Numerics;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>
/// Angles are in degrees, positive when the device's x reading is positive, and the target stays
/// between -180 and 180.
/// </summary>
public class TiltTests
{
    // Device acceleration (normalised) → the liquid's target angle and the physics gravity.
    [Theory]
    [InlineData(0f, -1f, 0f, 0f, 0f, -9.8f)]
    [InlineData(1f, 0f, 0f, 90f, 9.8f, 0f)]
    [InlineData(0f, 1f, 0f, 180f, 0f, 9.8f)]
    [InlineData(-1f, 0f, 0f, -90f, -9.8f, 0f)]
    [InlineData(0.6f, -0.8f, 0f, 54f, 5.88f, -3.92f)]
    [InlineData(-0.6f, 0.8f, 0f, -162f, -1.96f, 7.84f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -9.8f)]
    [InlineData(0f, 0f, -1f, 0f, 0f, -9.8f)]
    [InlineData(0.7071f, -0.7071f, 0f, 63.64f, 6.93f, -2.87f)]
    public void Acceleration_maps_to_the_liquid_angle_and_the_gravity(float x, float y, float z, float angle, float gx, float gy)
    {
        // The mapping is linear in the components, not trigonometric. With y down, the angle is 90
        // × x: x = 0.6 gives 54, where the true angle is about 37. With y up, it is 90 + 90 × y
        // with the sign of x: y = 0.8 gives 162. The sizes of the two gravity parts add up to 9.8,
        // as in 5.88 + 3.92.
        var d = new Vector3(x, y, z);
        Assert.Equal(angle, MainGameManager.TiltAngle(d), 1);
        var g = MainGameManager.TiltGravity(d);
        Assert.Equal(gx, g.X, 2);
        Assert.Equal(gy, g.Y, 2);
    }

    [Fact]
    public void Nothing_tilts_while_the_glass_fills_then_the_angle_eases_towards_the_target()
    {
        using var drink = new DrinkFixture();
        drink.Tilt(90f);
        drink.Test.StepSeconds(2);
        Assert.Equal(0f, drink.Manager.m_objectWater.Rotation);
        Assert.Equal(new Vector2(0f, -9.8f), drink.Runtime.Physics.Gravity);

        // Together with the 2 s above this makes 5.2 s, just past the fill, so the easing has only
        // begun.
        drink.Test.StepSeconds(3.2);
        var before = drink.Manager.m_currenRotationWater.Z;
        drink.Test.Step();
        var after = drink.Manager.m_currenRotationWater.Z;
        // Each frame closes the gap to the target by the frame's share of a second.
        Assert.Equal(before + (90f - before) / 60f, after, 2);
        Assert.Equal(after, drink.Manager.m_objectWater.Rotation, 3);
        Assert.Equal(9.8f, drink.Runtime.Physics.Gravity.X, 3);
        Assert.Equal(0f, drink.Runtime.Physics.Gravity.Y, 3);
    }

    [Fact]
    public void A_zero_reading_means_upright()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        drink.Test.Host.Input.SetAcceleration(Vector3.Zero);
        drink.Test.Step(2);
        // The zero vector is kept as it is, without a division by its zero length that would
        // spread NaN into angle and gravity.
        Assert.Equal(Vector3.Zero, drink.Manager.m_accelerationDirection);
        Assert.Equal(0f, drink.Manager.m_valueRotate);
        Assert.Equal(new Vector2(0f, -9.8f), drink.Runtime.Physics.Gravity);
    }

    [Fact]
    public void Past_upside_down_the_target_jumps_sides_and_the_liquid_turns_back_through_upright()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        // A topping left in the glass keeps the game going however long the liquid stays at the mouth.
        MainGameManager.CountTopping = 1;
        drink.Tilt(170f);
        drink.Test.StepSeconds(8);
        // At 170 degrees y is about 0.985, so the target is about 178.6, and 8 s of easing nearly
        // reach it.
        Assert.InRange(drink.Manager.m_currenRotationWater.Z, 170f, 180f);

        // Ten degrees past upside down the other way: d.x changes sign while d.y stays up.
        drink.Tilt(190f);
        drink.Test.Step();
        Assert.InRange(drink.Manager.m_valueRotate, -180f, -170f);
        var path = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            // The target is now about -178.6, so the angle falls through zero instead of taking
            // the short way past 180. Near zero it moves about 3 degrees a frame, so some sample
            // must land within 20.
            drink.Test.Step();
            path.Add(drink.Manager.m_currenRotationWater.Z);
        }
        Assert.True(path.Zip(path.Skip(1)).All(p => p.Second < p.First), "the angle only falls");
        Assert.Contains(path, z => MathF.Abs(z) < 20f);
    }
}
