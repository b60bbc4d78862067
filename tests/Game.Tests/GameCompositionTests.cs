/*
 * Checks what composing the game puts in place: its services, its first scene, its settings and
 * its silent call logs. Two tests call GameComposition directly on a HeadlessHost with a temporary
 * data folder, to see the composition as shipped; the others go through GameTestHost and compare
 * one run with the next. The game keeps state in statics shared by the whole process, so a run
 * must not inherit what an earlier one left there.
 */
using Engine.Hosting;
using Game.Tests.Support;
using Platform.Ads;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Audio;
using Platform.Bridge;
using Platform.Pooling;
using Platform.Review;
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
        // A folder of its own keeps the run away from real saves and from other tests.
        var folder = Directory.CreateTempSubdirectory("virurar-compose-").FullName;
        try
        {
            var host = new HeadlessHost(new Engine.RuntimeOptions { DataFolder = folder });
            // The game's own services, with none of the developer's settings this machine may have.
            GameComposition.Compose(host.Runtime, new GameOverrides { Environment = _ => null });
            // These are checked before Boot, so they must come from Compose alone; the scene and
            // its objects are checked only after the boot and a few frames.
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
            // The run may leave files behind, and a plain delete throws on a folder that is not
            // empty.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_test_host_is_composed_as_the_game_is_and_each_run_starts_with_clear_statics()
    {
        // The first host is disposed at the end of this block, before the second is made, so the
        // two games never overlap.
        using (var first = new GameTestHost())
        {
            FirebaseManager.Instance.Initialize();
            // Proves that the static flag really was set; without this, finding it false in the
            // second run would show nothing.
            Assert.True(first.StepUntil(() => FirebaseManager.IsInitSuccess));
        }

        using var second = new GameTestHost();
        Assert.False(FirebaseManager.IsInitSuccess);
        Assert.NotNull(Tweens.Of(second.Runtime));
        Assert.NotNull(Pools.Of(second.Runtime));
        // The store the host exposes must be the very one the game resolves, or tests would
        // inspect a store the game does not use.
        Assert.Same(second.SaveStore, second.Runtime.Services.Get<ISaveStore>());
        Assert.NotNull(second.Runtime.Resources.Load<Engine.GameObject>(PopUpCanvasTemplate.PATH));
    }

    [Fact]
    public void The_settings_of_a_run_come_from_the_composition_s_environment_not_the_process_s()
    {
        // Passed in as a lookup, so the process's own variables stay untouched. Names not listed
        // give null, as an unset variable would.
        var settings = new Dictionary<string, string>
        {
            [AdsNetworkSettings.RevenueMicrosVariable] = "5000",
            [LogSettings.VARIABLE] = "1",
        };
        using (var developer = new GameTestHost(environment: name => settings.GetValueOrDefault(name)))
        {
            Assert.Equal(5000, developer.Ads.Settings.RevenueMicros);
            Assert.True(developer.Runtime.Services.Get<LogSettings>().KeepLog);
        }

        // A host made without the lookup must show 0 and false, which also proves that the
        // developer's values did not carry over from the previous run.
        using var player = new GameTestHost();
        Assert.Equal(0, player.Ads.Settings.RevenueMicros);
        Assert.False(player.Runtime.Services.Get<LogSettings>().KeepLog);
    }

    [Fact]
    public void The_shipped_composition_keeps_no_call_log_however_long_it_runs()
    {
        var folder = Directory.CreateTempSubdirectory("virurar-compose-").FullName;
        try
        {
            var host = new HeadlessHost(new Engine.RuntimeOptions { DataFolder = folder });
            GameComposition.Compose(host.Runtime, new GameOverrides { Environment = _ => null });
            var runtime = host.Runtime;
            host.Boot();
            host.StepFrames(3);

            var audio = AudioSystem.Of(runtime);
            audio.PlayOneShot("event:/Master/button_sound");
            runtime.App.OpenUrl("https://example.com/");
            // The cast gives access to the local service's Calls and fails the test if another
            // implementation is registered.
            var attribution = (LocalAttributionService)runtime.Services.Get<IAttributionService>();
            attribution.LogEvent("af_level", null);
            var analytics = runtime.Services.Get<LocalAnalyticsService>();
            analytics.LogEvent("level_start");
            host.StepFrames(3);

            // Sound, link, attribution and analytics were each used once above, so an empty list
            // means that the call was not recorded. The ads, review and bridge lists are checked
            // after the start-up and frames alone, as the test makes no call on them itself.
            Assert.False(audio.RecordsCalls);
            Assert.Empty(audio.Calls);
            Assert.False(runtime.App.RecordsRequestedUrls);
            Assert.Empty(runtime.App.RequestedUrls);
            Assert.Empty(attribution.Calls);
            Assert.Empty(analytics.Calls);
            Assert.Empty(LocalAdsNetwork.Of(runtime).Calls);
            Assert.Empty(runtime.Services.Get<LocalReviewService>().Calls);
            Assert.Empty(runtime.Services.Get<DesktopBridge>().Calls);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
