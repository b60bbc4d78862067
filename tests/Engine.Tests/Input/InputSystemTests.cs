/*
 * Drives the input system through a fake host: a test queues device events, steps a frame, then
 * reads the state the game would see. Events take effect only at a step, and press, release and
 * text signals last for the single frame that picked them up. Held state and pointer position
 * carry over between frames. The last test maps acceleration readings to device orientations.
 */
using System.Numerics;
using Engine.Input;
using Engine.Tests.Support;

namespace Engine.Tests.Input;

public class InputSystemTests
{
    [Fact]
    public void Key_edges_last_one_frame_and_changes_wait_for_the_next_poll()
    {
        using var test = new TestHost();
        var input = test.Runtime.Input;
        // The event has only been queued, so reading before a step must still show the key as up.
        test.Host.Input.PressKey(Key.W);
        Assert.False(input.GetKey(Key.W));

        test.Step();
        Assert.True(input.GetKey(Key.W) && input.GetKeyDown(Key.W) && !input.GetKeyUp(Key.W));
        test.Step();
        // Held continues while the down edge is gone, so code acting on the edge fires once per
        // press.
        Assert.True(input.GetKey(Key.W) && !input.GetKeyDown(Key.W));

        test.Host.Input.ReleaseKey(Key.W);
        test.Step();
        Assert.True(!input.GetKey(Key.W) && input.GetKeyUp(Key.W));
        test.Step();
        Assert.False(input.GetKeyUp(Key.W));
    }

    [Fact]
    public void Tapped_key_between_frames_still_reads_as_down_once()
    {
        using var test = new TestHost();
        // Press and release both arrive before one poll. The press must still be reported through
        // BackPressed, although the key is no longer held when the frame reads it.
        test.Host.Input.TapKey(Key.Escape);
        test.Step();
        Assert.True(test.Runtime.Input.BackPressed);
        Assert.False(test.Runtime.Input.GetKey(Key.Escape));
        test.Step();
        Assert.False(test.Runtime.Input.BackPressed);
    }

    [Fact]
    public void Pointer_press_and_release_edges_and_touch_count()
    {
        using var test = new TestHost();
        var input = test.Runtime.Input;
        test.Host.Input.PressPointer(new Vector2(10f, 20f));
        test.Step();
        // The tuple is held, pressed this frame, released this frame and touch count; comparing it
        // whole shows all four values on failure.
        Assert.Equal((true, true, false, 1), (input.PointerHeld, input.PointerPressedThisFrame, input.PointerReleasedThisFrame, input.TouchCount));
        Assert.Equal(new Vector2(10f, 20f), input.PointerPosition);

        // Moving while held updates the position without raising a second press edge.
        test.Host.Input.MovePointer(new Vector2(30f, 40f));
        test.Step();
        Assert.Equal((true, false, false, 1), (input.PointerHeld, input.PointerPressedThisFrame, input.PointerReleasedThisFrame, input.TouchCount));
        Assert.Equal(new Vector2(30f, 40f), input.PointerPosition);

        test.Host.Input.ReleasePointer();
        test.Step();
        // On the release frame the pointer already counts as not held and the touch count is 0;
        // only the edge tells of it.
        Assert.Equal((false, false, true, 0), (input.PointerHeld, input.PointerPressedThisFrame, input.PointerReleasedThisFrame, input.TouchCount));
        test.Step();
        Assert.False(input.PointerReleasedThisFrame);
    }

    [Fact]
    public void Typed_text_is_read_for_one_frame_and_over_ui_is_cleared_each_frame()
    {
        using var test = new TestHost();
        var input = test.Runtime.Input;
        test.Host.Input.TypeText("ab");
        // Text from separate events within one frame is joined in order of arrival.
        test.Host.Input.TypeText("c");
        test.Step();
        Assert.Equal("abc", input.TypedText);
        // The flag is set by hand here to show that the next frame resets it, so whoever sets it
        // must do so again every frame.
        input.PointerOverUi = true;

        test.Step();
        Assert.Equal("", input.TypedText);
        Assert.False(input.PointerOverUi);
    }

    /// <summary>
    /// The sign of the dominant axis decides: (0.9, -0.3, 0) reads as landscape because 0.9
    /// outweighs 0.3. With no acceleration there is no direction to judge, so the result is
    /// Unknown.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, DeviceOrientation.Portrait)]
    [InlineData(0f, 1f, 0f, DeviceOrientation.PortraitUpsideDown)]
    [InlineData(-1f, 0f, 0f, DeviceOrientation.LandscapeLeft)]
    [InlineData(0.9f, -0.3f, 0f, DeviceOrientation.LandscapeRight)]
    [InlineData(0f, 0f, 1f, DeviceOrientation.FaceDown)]
    [InlineData(0f, 0f, 0f, DeviceOrientation.Unknown)]
    public void Device_orientation_follows_the_strongest_axis_of_gravity(float x, float y, float z, DeviceOrientation expected)
    {
        using var test = new TestHost();
        test.Host.Input.SetAcceleration(new Vector3(x, y, z));
        test.Step();

        Assert.Equal(expected, test.Runtime.Input.DeviceOrientation);
    }
}
