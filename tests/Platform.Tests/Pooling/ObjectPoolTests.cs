/*
 * Tests the object pool through a fixture that holds a runtime, the pool service and a "Bubble"
 * template. Each test registers the template under a name, then spawns and despawns copies. The
 * PooledProbe on the template counts Awake, OnEnable and OnDisable, which shows whether a copy was
 * reused and what it was told. Small preload counts with growth off make reuse visible, because a
 * second spawn can then succeed just when a copy has come back.
 */
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Scenes;
using Platform.Pooling;
using Platform.Tests.Support;

namespace Platform.Tests.Pooling;

public class ObjectPoolTests
{
    private static readonly Vector3 Somewhere = new(1.5f, -2f, 0f);

    [Fact]
    public void PreloadedCopiesWaitInactiveWithoutAnyCallback()
    {
        using var f = new PoolFixture();
        Assert.True(f.Pool.Register("Bubble", f.Template, preload: 3, canGrow: false));

        var copies = f.Runtime.FindObjectsOfType<PooledProbe>(includeInactive: true);

        Assert.Equal(3, copies.Length);
        // Preloading must not run game code: even Awake waits until the first spawn.
        Assert.All(copies, c => Assert.Equal((0, 0, false), (c.Awakes, c.Enables, c.GameObject.ActiveInHierarchy)));
    }

    [Fact]
    public void ASpawnedBodyStartsAtRestWhateverItCarriedWhenDespawned()
    {
        using var f = new PoolFixture();
        f.Template.AddComponent<Engine.Physics.Rigidbody2D>();
        f.Template.AddComponent<Engine.Physics.CircleCollider2D>();
        f.Pool.Register("Bubble", f.Template, preload: 1, canGrow: false);

        // With one copy and no growth, the second spawn must return this same object, so the body
        // fetched here can be read again after the respawn.
        var first = f.Pool.Spawn("Bubble", Somewhere)!;
        var body = first.GetComponent<Engine.Physics.Rigidbody2D>()!;
        body.Velocity = new Vector2(3f, 4f);
        body.AngularVelocity = 90f;
        f.Step();
        f.Pool.Despawn(first);

        var again = f.Pool.Spawn("Bubble", Somewhere)!;
        Assert.Same(first, again);
        // The velocities set before the despawn, (3, 4) and 90, must be gone; otherwise a reused
        // bubble would shoot off on its own.
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(0f, body.AngularVelocity);
    }

    [Fact]
    public void SpawnGivesAnActiveObjectAtThePoseAndRunsOnEnableEachTime()
    {
        using var f = new PoolFixture();
        f.Pool.Register("Bubble", f.Template, preload: 1, canGrow: false);
        var parent = new GameObject(f.Runtime, "Cup");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);

        var first = f.Pool.Spawn("Bubble", Somewhere, 30f, parent.Transform)!;
        Assert.True(first.ActiveInHierarchy);
        Assert.Equal("Bubble", first.Name);
        Assert.Same(parent.Transform, first.Transform.Parent);
        // The parent sits at x = 10, so this holds just if the pose is taken in world space; read
        // as local it would give x = 11.5.
        AssertNear(Somewhere, first.Transform.Position);
        Assert.Equal(30f, first.Transform.Rotation, 4);

        Assert.True(f.Pool.Despawn(first));
        var second = f.Pool.Spawn("Bubble", Vector3.Zero)!;

        Assert.Same(first, second);
        // A spawn without a parent puts the copy at the top level, not under the pool root where
        // it was parked.
        Assert.Null(second.Transform.Parent);
        var probe = second.GetComponent<PooledProbe>()!;
        // Spawn, despawn, spawn: Awake ran once for the life of the copy, OnEnable twice and
        // OnDisable once.
        Assert.Equal((1, 2, 1), (probe.Awakes, probe.Enables, probe.Disables));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DespawnDeactivatesAndParksUnderThePoolRootUnlessTheParentIsKept(bool keepParent)
    {
        using var f = new PoolFixture();
        f.Pool.Register("Bubble", f.Template, preload: 1, canGrow: false);
        var parent = new GameObject(f.Runtime, "Glass").Transform;
        var bubble = f.Pool.Spawn("Bubble", Somewhere, 0f, parent)!;

        f.Pool.Despawn(bubble, keepParent);

        Assert.False(bubble.ActiveSelf);
        Assert.Equal(1, bubble.GetComponent<PooledProbe>()!.Disables);
        Assert.Equal(keepParent ? "Glass" : "[Pool] Bubble", bubble.Transform.Parent!.GameObject.Name);
        // A copy left under its old parent is still free to the pool, so the next spawn finds it
        // there.
        Assert.Same(bubble, f.Pool.Spawn("Bubble", Somewhere));
    }

    [Fact]
    public void AnEmptyPoolThatMayNotGrowGivesNothingUntilACopyComesBack()
    {
        using var f = new PoolFixture();
        using var log = new LogCapture();
        f.Pool.Register("Bubble", f.Template, preload: 2, canGrow: false);

        var a = f.Pool.Spawn("Bubble", Somewhere);
        var b = f.Pool.Spawn("Bubble", Somewhere);
        // Both preloaded copies are out and growth is off, so the answer is null with a warning
        // rather than an exception.
        Assert.Null(f.Pool.Spawn("Bubble", Somewhere));
        Assert.True(log.Has(LogLevel.Warning, "Pool 'Bubble' is empty"));

        f.Pool.Despawn(b);
        Assert.Same(b, f.Pool.Spawn("Bubble", Somewhere));
        Assert.NotSame(a, b);
    }

    [Fact]
    public void ACopyDeactivatedWithoutDespawnIsNotGivenAgain()
    {
        using var f = new PoolFixture();
        f.Pool.Register("Bubble", f.Template, preload: 1, canGrow: false);

        // Being inactive does not make a copy free; just Despawn hands it back. Here the lone copy
        // stays out, and the next spawn gets null.
        f.Pool.Spawn("Bubble", Somewhere)!.SetActive(false);

        Assert.Null(f.Pool.Spawn("Bubble", Somewhere));
    }

    [Fact]
    public void AnUnknownNameGivesNothingAndIsLogged()
    {
        using var f = new PoolFixture();
        using var log = new LogCapture();

        Assert.Null(f.Pool.Spawn("NoSuchThing", Somewhere));
        Assert.True(log.Has(LogLevel.Warning, "No pool named 'NoSuchThing'"));
    }

    [Fact]
    public void AGrowingPoolMakesMoreCopiesWhenEmpty()
    {
        using var f = new PoolFixture();
        f.Pool.Register("Bubble", f.Template, preload: 1, canGrow: true);

        var spawned = Enumerable.Range(0, 4).Select(_ => f.Pool.Spawn("Bubble", Somewhere)).ToArray();

        Assert.All(spawned, s => Assert.True(s!.ActiveInHierarchy));
        // One preloaded copy and three made on demand, with none handed out twice. Despawn then
        // accepts the grown copies just like the preloaded one.
        Assert.Equal(4, spawned.Distinct().Count());
        Assert.All(spawned, s => Assert.True(f.Pool.Despawn(s)));
    }

    [Fact]
    public void DespawningAnObjectNoPoolOwnsDestroysItAndLogs()
    {
        using var f = new PoolFixture();
        using var log = new LogCapture();
        var stranger = new GameObject(f.Runtime, "Stranger");

        // False tells the caller the object was not pooled, but it is destroyed all the same, so
        // the caller must not go on using it.
        Assert.False(f.Pool.Despawn(stranger));

        Assert.False(stranger.IsAlive);
        Assert.True(log.Has(LogLevel.Warning, "'Stranger' belongs to no pool"));
    }

    [Fact]
    public void APoolGoesWithTheSceneThatRegisteredItAndCanBeRegisteredAgain()
    {
        using var f = new PoolFixture();
        var builds = 0;
        SceneBuilder drink = (runtime, _) =>
        {
            builds++;
            // Registering inside the builder ties the pool to the scene being loaded. The assert
            // runs on both loads, so the second one also proves that the name was free again.
            Assert.True(Pools.Of(runtime).Register("Bubble", f.Template, preload: 1, canGrow: false));
        };
        f.Runtime.Scenes.Register(0, "Drink", drink);
        f.Runtime.Scenes.Register(1, "Menu", (_, _) => { });
        f.Runtime.Scenes.LoadScene(0);
        var old = f.Pool.Spawn("Bubble", Somewhere)!;

        // Leaving the scene destroys the spawned copy and drops the pool, although the service
        // itself lives on with the runtime.
        f.Runtime.Scenes.LoadScene(1);
        Assert.False(old.IsAlive);
        Assert.False(f.Pool.HasPool("Bubble"));
        Assert.Null(f.Pool.Spawn("Bubble", Somewhere));

        f.Runtime.Scenes.LoadScene(0);
        var fresh = f.Pool.Spawn("Bubble", Somewhere);
        Assert.Equal(2, builds);
        Assert.NotNull(fresh);
        Assert.True(fresh.IsAlive);
    }

    [Fact]
    public void RegisteringALiveNameTwiceKeepsTheFirstPool()
    {
        using var f = new PoolFixture();
        f.Pool.Register("Bubble", f.Template, preload: 1, canGrow: false);

        // The refused call must leave the first settings alone. One spawn works and the next gives
        // null; a preload of 5 or growth would have answered both.
        Assert.False(f.Pool.Register("Bubble", f.Template, preload: 5, canGrow: true));

        Assert.NotNull(f.Pool.Spawn("Bubble", Somewhere));
        Assert.Null(f.Pool.Spawn("Bubble", Somewhere));
    }

    /// <summary>
    /// Allows a small distance because a world position under a parent may pick up rounding.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
