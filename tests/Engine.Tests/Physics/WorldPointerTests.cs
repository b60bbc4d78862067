/*
 * Sends pointer input through the headless host and checks which mouse callbacks reach a collider
 * in the world. Coin sets up a main camera and a recorder on a round collider at the origin, so
 * that a screen position maps to a known world point. Each change of input is followed by one
 * frame, because the callbacks are checked as the result of running that frame.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

public class WorldPointerTests
{
    // A 540x960 screen and a camera of half-height 5 at the origin: 96 pixels a unit, world (0,0) at the centre.
    private static readonly Vector2 OverCoin = new(270f, 480f);
    /// <summary>
    /// Three units to the right, 288 pixels, which takes the pointer off the coin.
    /// </summary>
    private static readonly Vector2 BesideCoin = new(270f + 3 * 96f, 480f);

    [Fact]
    public void Press_and_release_on_a_collider_is_a_click()
    {
        using var scene = new PhysicsScene();
        var coin = Coin(scene);
        scene.Host.Input.PressPointer(OverCoin);
        scene.Frames(1);
        Assert.Equal(["MouseDown"], coin.Entries);

        scene.Host.Input.ReleasePointer();
        scene.Frames(1);
        Assert.Equal(["MouseDown", "MouseUp", "MouseUpAsButton"], coin.Entries);
    }

    [Fact]
    public void Release_away_from_the_collider_is_an_up_without_a_click()
    {
        using var scene = new PhysicsScene();
        var coin = Coin(scene);
        scene.Host.Input.PressPointer(OverCoin);
        scene.Frames(1);
        scene.Host.Input.MovePointer(BesideCoin);
        scene.Frames(1);
        scene.Host.Input.ReleasePointer();
        scene.Frames(1);

        // The object that was pressed still hears the release, although the pointer has left it;
        // only MouseUpAsButton needs the pointer to be over it at that time.
        Assert.Equal(["MouseDown", "MouseUp"], coin.Entries);
    }

    [Fact]
    public void Press_over_the_interface_never_reaches_the_collider_beneath()
    {
        using var scene = new PhysicsScene();
        var coin = Coin(scene);
        // Added before the press, so the flag is already set in the frame where the press is
        // handled.
        scene.Runtime.AddSystem(new InterfaceCover());
        scene.Host.Input.PressPointer(OverCoin);
        scene.Frames(1);
        scene.Host.Input.ReleasePointer();
        scene.Frames(1);

        Assert.Empty(coin.Entries);
    }

    private static ContactRecorder Coin(PhysicsScene scene)
    {
        // The tag makes this the main camera. It stands at z = -10, looking at the plane z = 0
        // where the coin lies.
        var camera = scene.Object("camera", Vector2.Zero, Camera.MainCameraTag);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var coin = scene.Object("coin", Vector2.Zero);
        coin.AddComponent<CircleCollider2D>();
        return coin.AddComponent<ContactRecorder>();
    }

    /// <summary>Stands for an interface raycast target under the pointer, reported before the world pointer runs.</summary>
    private sealed class InterfaceCover : IFrameSystem
    {
        public FrameStage Stage => FrameStage.BeforeUpdate;

        public int Order => 50;

        /// <summary>
        /// Sets the flag on each run, so it holds for the release frame as well as the press.
        /// </summary>
        public void Run(GameRuntime runtime) => runtime.Input.PointerOverUi = true;
    }
}
