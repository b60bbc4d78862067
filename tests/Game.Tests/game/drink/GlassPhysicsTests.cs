/*
 * Drops toppings through the item buttons, lets the physics run and compares their positions with
 * the glass and the liquid surface. The glass turns with the scene, so positions have to pass
 * through the glass transform: local heights go out to world space for the resting test, and world
 * positions come back to local space for the containment test. The containment test takes the
 * inner outline from GlassFitter and checks each active topping against it after every frame.
 */
using System.Numerics;
using Engine.Mathematics;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>The glass as a physical thing: toppings float in the liquid, follow the tilt and never get out.</summary>
public class GlassPhysicsTests
{
    [Fact]
    public void A_topping_dropped_into_a_half_full_glass_rests_at_the_surface_not_the_bottom()
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        MainGameManager.CountTopping = 1;
        // Half the glass drunk away.
        drink.Manager.MinusWaterInGlass(16f);
        drink.Drop(ToppingType.Peanut);
        drink.Test.StepSeconds(4);

        var peanut = Assert.Single(drink.ToppingsInGlass);
        var glass = drink.Manager.m_parentGlass;
        // The liquid's local height is turned into a world height because the peanut's position
        // below is a world position.
        var surface = glass.TransformPoint(new Vector2(0f, drink.Liquid.Transform.LocalPosition.Y)).Y;
        var bottom = glass.TransformPoint(new Vector2(0f, CupShape.BOTTOM_Y)).Y;
        Assert.True(surface - bottom > 1f, $"the glass should still be half full: surface {surface}, bottom {bottom}");
        Assert.InRange(peanut.Transform.Position.Y, surface - 0.3f, surface + 0.3f);
        Assert.True(drink.Body(peanut).Velocity.Length() < 0.1f, $"still moving at {drink.Body(peanut).Velocity}");
        Assert.True(peanut.m_isPlayeSound, "it splashed into the liquid");
    }

    // At a low frame rate each frame runs several physics steps, and the tilt jumps further between frames.
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void Twenty_one_toppings_tilted_back_and_forth_through_120_degrees_for_20_seconds_never_leave_the_glass(int framesPerSecond)
    {
        using var drink = new DrinkFixture();
        drink.Fill();
        for (var i = 0; i < 21; i++)
        {
            // Thirteen types over 21 drops: each type falls once and the first eight fall twice.
            drink.Drop((ToppingType)(i % 13));
            drink.Test.Step(20);
        }
        // ToppingsInGlass searches again on each enumeration, so the list fixes the 21 to follow
        // before any is eaten.
        var toppings = drink.ToppingsInGlass.ToList();
        Assert.Equal(21, toppings.Count);
        var inside = drink.Find<GlassFitter>().Shape.Interior();
        var glass = drink.Manager.m_parentGlass;

        for (var frame = 0; frame < 20 * framesPerSecond; frame++)
        {
            // One swing to both sides takes 5 s, so 20 s hold four. The tilt moves fastest through
            // upright, about 2.5 degrees a frame at 60 frames per second and 7.5 at 20.
            drink.Tilt(120f * MathF.Sin(frame / (float)framesPerSecond * MathF.Tau / 5f));
            drink.Test.Host.Step(1.0 / framesPerSecond);
            foreach (var topping in toppings)
            {
                // Eaten at the mouth is the one way out.
                if (!topping.GameObject.ActiveSelf) continue;
                var local = glass.InverseTransformPoint(topping.Transform.Position.ToVector2());
                Assert.True(IsInside(inside, local), $"{topping.m_toppingType} left the glass at frame {frame}: {local}");
            }
        }
    }

    /// <summary>
    /// Tests a point against a glass symmetric about x = 0, with quad[0] and quad[1] at the bottom
    /// and quad[2] at the top. The half-width is interpolated by height: halfway up, it is the mean
    /// of the two corner x values.
    /// </summary>
    private static bool IsInside(Vector2[] quad, Vector2 p)
    {
        const float slack = 0.02f;
        if (p.Y < quad[0].Y - slack || p.Y > quad[2].Y + slack) return false;
        var t = (p.Y - quad[0].Y) / (quad[2].Y - quad[0].Y);
        var half = quad[1].X + (quad[2].X - quad[1].X) * t;
        return MathF.Abs(p.X) <= half + slack;
    }
}
