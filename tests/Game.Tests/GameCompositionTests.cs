using Engine.Hosting;
using Game.Tests.Support;
using Platform.Pooling;
using Platform.SaveStore;
using Platform.Tweening;
using Ruvirev;
using Ruvirev.Scenes;
using Ruvirev.Templates;

namespace Game.Tests;

public class GameCompositionTests
{
    [Fact]
    public void Composed_game_has_its_services_the_dispatcher_and_opens_on_the_splash()
    {
        var folder = Directory.CreateTempSubdirectory("virurar-compose-").FullName;
        try
        {
            var host = new HeadlessHost(new Engine.RuntimeOptions { DataFolder = folder });
            GameComposition.Compose(host.Runtime);
            Assert.True(MainThreadDispatcher.HasInstance);
            Assert.True(OVSceneManager.HasInstance);
            Assert.True(host.Runtime.Services.TryGet<ISaveStore>(out _));
            Assert.NotNull(Tweens.Of(host.Runtime));
            Assert.NotNull(Pools.Of(host.Runtime));

            host.Boot();
            host.StepFrames(3);
            Assert.Equal(SplashScreenScene.NAME, host.Runtime.Scenes.ActiveScene.Name);
            Assert.NotNull(host.Runtime.FindObjectOfType<GameInitializer>());
            Assert.True(OVGameConfig.HasInstance);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_test_host_is_composed_as_the_game_is_and_each_run_starts_with_clear_statics()
    {
        using (var first = new GameTestHost())
        {
            FirebaseManager.Instance.Initialize();
            Assert.True(first.StepUntil(() => FirebaseManager.IsInitSuccess));
        }

        using var second = new GameTestHost();
        Assert.False(FirebaseManager.IsInitSuccess);
        Assert.NotNull(Tweens.Of(second.Runtime));
        Assert.NotNull(Pools.Of(second.Runtime));
        Assert.Same(second.SaveStore, second.Runtime.Services.Get<ISaveStore>());
        Assert.NotNull(second.Runtime.Resources.Load<Engine.GameObject>(PopUpCanvasTemplate.PATH));
    }
}
