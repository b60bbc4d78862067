using Engine;
using Platform.SaveStore;
using Platform.Tweening;
using Ruvirev.MiniGame.Zavavor;
using Ruvirev.Scenes;
using Ruvirev.Templates;

namespace Window.Tests.Support;

/// <summary>
/// The pop mini-game's scene from the game's own builder, on a clock running eight times fast so the first board
/// comes up within a few frames; run it on <see cref="FRAME_SECONDS"/> so the frames, not the machine, set the time.
/// </summary>
public sealed class PopScene
{
    public const float TIME_SCALE = 8f;
    public const double FRAME_SECONDS = 1.0 / 60.0;

    public PSBoard Board { get; private set; } = null!;

    public void Build(GameRuntime runtime, Engine.Scenes.Scene scene)
    {
        var data = runtime.Options.DataFolder;
        runtime.Services.Add<ISaveStore>(new SaveStore(data, new SaveKeySource(data, _ => null), keyIterations: 1000));
        Tweens.Install(runtime);
        UITemplates.Register(runtime);
        MinigamePopScene.Build(runtime, scene);
        Board = runtime.FindObjectOfType<PSBoard>()!;
        runtime.Clock.TimeScale = TIME_SCALE;
    }
}
