using Engine;
using Engine.Physics;
using Game.Tests.Support;
using Platform.Audio;
using Ruvirev;
using System.Numerics;
using Ruvirev.Virurar;

namespace Game.Tests.game.drink;

/// <summary>A drink scene (the drink game, or the custom cups) loaded on a headless game, with the handles its tests use.</summary>
internal sealed class DrinkFixture : IDisposable
{
    /// <summary>The fill lasts five seconds; a few frames more and the game is on.</summary>
    public const double FILL_SECONDS = 5.1;

    public DrinkFixture(int scene = SceneID.MainGame, int level = 0, Action<GameTestHost>? before = null)
    {
        Test = new GameTestHost();
        ProfileManager.Instance.CurrentLevel = level;
        before?.Invoke(Test);
        Test.Host.Boot(scene);
        Test.Step(2);
    }

    public GameTestHost Test { get; }

    public GameRuntime Runtime => Test.Runtime;

    public MainGameManager Manager => Find<MainGameManager>();

    public TriggerBase Mouth => Find<TriggerBase>();

    public LiquidVolume Liquid => Find<LiquidVolume>();

    public T Find<T>() where T : class => Runtime.FindObjectOfType<T>(includeInactive: true)!;

    public IEnumerable<ToppingBehaviour> ToppingsInGlass =>
        Runtime.FindObjectsOfType<ToppingBehaviour>().Where(t => t.Transform.Parent is { } parent && parent.GameObject.Name == "ToppingSpawn");

    /// <summary>The device turned <paramref name="degrees"/> clockwise from upright, as its accelerometer reports it.</summary>
    public void Tilt(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        Test.Host.Input.SetAcceleration(new Vector3(sin, -cos, 0f));
    }

    public void Fill() => Test.StepSeconds(FILL_SECONDS);

    /// <summary>Taps the item button that drops <paramref name="type"/>.</summary>
    public void Drop(ToppingType type) => Button(type).OnCreateTopping();

    public ItemButtonIngame Button(ToppingType type) =>
        Runtime.FindObjectsOfType<ItemButtonIngame>(includeInactive: true).First(b => b.ToppingTemplate?.Name == type.ToString());

    public bool EndPopupShown => Manager.m_popupEndGame.GameObject.ActiveSelf;

    public int Sounds(string path, AudioCallKind kind = AudioCallKind.OneShot) => AudioSystem.Of(Runtime).Calls.Count(c => c.Kind == kind && c.Path == path);

    public float SurfaceY => Manager.m_objectSurFace.LocalPosition.Y;

    public Rigidbody2D Body(ToppingBehaviour topping) => topping.GetComponent<Rigidbody2D>()!;

    public void Dispose() => Test.Dispose();
}
