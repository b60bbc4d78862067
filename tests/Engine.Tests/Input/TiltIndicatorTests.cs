/*
 * Checks when the phone outline appears, where it sits and how it turns. WithSlot builds a canvas
 * holding a slot, and the runtime's TiltIndicator then finds that slot and places its outline over
 * it. The outline depends on an active slot and on the absence of accelerometer readings, so the
 * tests switch each condition and step frames before looking again.
 */
using System.Numerics;
using Engine.Input;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Input;

/// <summary>The tilt simulation's phone outline: where a slot asks for it, turned with the simulated device.</summary>
public class TiltIndicatorTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it, which is why each test follows the
    /// call with a using declaration.
    /// </summary>
    private static (TestHost Test, RectTransform Slot) WithSlot()
    {
        var test = new TestHost();
        test.Runtime.Screen.SetSize(540, 960);
        var canvas = new GameObject(test.Runtime, "Canvas");
        Canvas.AddOverlay(canvas, 10);
        var slot = new GameObject(test.Runtime, "Slot", canvas.Transform);
        var rect = slot.AddComponent<RectTransform>();
        rect.Place(new Vector2(0f, 1f), new Vector2(84f, 140f), new Vector2(260f, -100f));
        slot.AddComponent<TiltIndicatorSlot>();
        // Steps are needed before returning so that the new slot is noticed and laid out; tests
        // may then read the indicator at once.
        test.Step(2);
        return (test, rect);
    }

    [Fact]
    public void The_outline_covers_its_slot_and_turns_with_the_keys_and_back_upright_with_space()
    {
        var (test, slot) = WithSlot();
        using var _ = test;
        var indicator = test.Runtime.TiltIndicator;
        Assert.True(indicator.IsShown);
        Assert.Equal(0f, indicator.Angle);
        var outline = indicator.Outline!;
        // Centres are compared in screen space because the two rectangles need not share a parent,
        // so their local positions are not comparable.
        Assert.True(Vector2.Distance(ScreenCenter(slot), ScreenCenter(outline)) < 0.01f, $"{ScreenCenter(outline)} over {ScreenCenter(slot)}");
        Assert.True(Vector2.Distance(slot.Rect.Size, outline.Rect.Size) < 0.01f, $"{outline.Rect.Size} for {slot.Rect.Size}");

        test.Host.Input.PressKey(Key.Right);
        test.Host.StepSeconds(0.5);
        // Half a second at 90 degrees per second gives about 45; the range allows for a frame more
        // or less.
        Assert.InRange(test.Runtime.Input.Tilt.Angle, 40f, 50f);
        test.Step();
        Assert.Equal(test.Runtime.Input.Tilt.Angle, indicator.Angle);
        // The signs are opposite: a positive tilt angle becomes a negative LocalRotation.
        Assert.Equal(-indicator.Angle, outline.LocalRotation);

        test.Host.Input.ReleaseKey(Key.Right);
        // The turn key has to be released first, since a held turn key takes over from levelling.
        test.Host.Input.TapKey(Key.Space);
        test.Host.StepSeconds(0.5);
        Assert.Equal(0f, indicator.Angle);
    }

    [Fact]
    public void Without_an_active_slot_or_with_a_real_accelerometer_nothing_shows()
    {
        var (test, slot) = WithSlot();
        using var _ = test;
        var indicator = test.Runtime.TiltIndicator;

        // Deactivating the slot hides the outline by the next frame.
        slot.GameObject.SetActive(false);
        test.Step();
        Assert.False(indicator.IsShown);

        slot.GameObject.SetActive(true);
        // Any reading from the host counts as a real accelerometer, even this upright one, and
        // switches the indicator off although the slot is active again.
        test.Host.Input.SetAcceleration(new Vector3(0f, -1f, 0f));
        test.Step(2);
        Assert.False(indicator.IsShown);

        // Null takes the accelerometer away, and the simulation and its outline return.
        test.Host.Input.SetAcceleration(null);
        test.Step(2);
        Assert.True(indicator.IsShown);

        MonoBehaviour.Destroy(slot.GameObject);
        test.Step(2);
        Assert.False(indicator.IsShown);
    }

    [Fact]
    public void A_game_with_no_slot_never_builds_the_outline()
    {
        using var test = new TestHost();
        test.Step(3);
        // The outline object is created only on demand, so a game that never asks for it carries
        // no extra scene objects.
        Assert.Null(test.Runtime.TiltIndicator.Outline);
    }

    /// <summary>
    /// Converts the rectangle's own centre rather than its pivot, so the result does not depend on
    /// where the pivot lies.
    /// </summary>
    private static Vector2 ScreenCenter(RectTransform rt) => RectTransformUtility.LocalPointToScreenPoint(rt, rt.Rect.Center);
}
