using System.Reflection;
using Game.Tests.Support;
using Platform.Ads.Display;
using Platform.Ads.Mediation;
using Ruvirev;

namespace Game.Tests.ads;

public class ControllerLifetimeTests
{
    [Fact]
    public void A_destroyed_controller_is_left_out_of_every_notification_of_the_mediation_SDK()
    {
        using var test = new GameTestHost();
        AdsTestKit.Start(test);
        test.StepSeconds(3);
        var controller = Assert.IsType<MAXAdsController>(AdsManager.CurrentAdsController);
        Assert.NotEmpty(HandlersOf(test, controller));

        Engine.MonoBehaviour.Destroy(controller.GameObject);
        test.Step();

        Assert.Empty(HandlersOf(test, controller));
    }

    /// <summary>
    /// Either network's app-open unit, gone with its controller while its ad is up: no SDK notification calls into it,
    /// and the close of that ad asks for no new one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_app_open_unit_is_left_out_of_every_notification_of_its_SDK(bool mediationUnit)
    {
        using var test = new GameTestHost();
        if (mediationUnit) AdsTestKit.UseMediationAppOpen(test);
        var ads = AdsTestKit.Start(test, config => config.AppOpenEnable = true);
        Assert.True(test.StepUntil(() => ads.IsAppOpenAdsLoaded));
        var controller = AdsManager.CurrentAdsController!;
        OVAdFormat unit = mediationUnit ? controller.GetComponent<MAXAppOpenAds>()! : controller.GetComponent<AdmobAppOpenAds>()!;
        ads.ShowAppOpenAds();
        test.Step();
        Assert.Equal(FullScreenAdKind.AppOpen, AdsTestKit.Shown(test)?.Kind);
        Assert.NotEmpty(HandlersOf(test, unit));
        var loads = AppOpenLoads(test);

        Engine.MonoBehaviour.DestroyImmediate(controller.GameObject);
        AdsTestKit.CloseShownAd(test);
        test.Step(3);

        Assert.Empty(HandlersOf(test, unit));
        Assert.Equal(loads, AppOpenLoads(test));
    }

    /// <summary>The notifications of both SDKs and of the mediation formats (the event fields behind them) that call into <paramref name="target"/>.</summary>
    private static List<string> HandlersOf(GameTestHost test, object target)
    {
        MediationSdk mediation = test.Ads.Mediation;
        object[] sources = [mediation, mediation.Interstitial, mediation.Rewarded, mediation.AppOpen, mediation.Banner, mediation.MRec, test.Ads.MobileAds];
        var found = new List<string>();
        foreach (var source in sources)
            for (var type = source.GetType(); type is not null; type = type.BaseType)
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (field.GetValue(source) is Delegate handlers)
                        found.AddRange(handlers.GetInvocationList().Where(h => ReferenceEquals(h.Target, target)).Select(h => $"{type.Name}.{field.Name}: {h.Method.Name}"));
        return found;
    }

    /// <summary>App-open loads asked of either SDK ("AppOpen.Load" of the mobile ads SDK, "APPOPEN.Load" of the mediation SDK).</summary>
    private static int AppOpenLoads(GameTestHost test) => test.Ads.Calls.Count(c => string.Equals(c.Operation, "AppOpen.Load", StringComparison.OrdinalIgnoreCase));
}
