using System.Reflection;
using Game.Tests.Support;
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
        var mediation = test.Ads.Mediation;
        Assert.NotEmpty(HandlersOf(mediation, controller));

        Engine.MonoBehaviour.Destroy(controller.GameObject);
        test.Step();

        Assert.Empty(HandlersOf(mediation, controller));
    }

    /// <summary>The SDK's and its formats' notifications (the event fields behind them) that call into <paramref name="target"/>.</summary>
    private static List<string> HandlersOf(MediationSdk mediation, object target)
    {
        object[] sources = [mediation, mediation.Interstitial, mediation.Rewarded, mediation.AppOpen, mediation.Banner, mediation.MRec];
        var found = new List<string>();
        foreach (var source in sources)
            for (var type = source.GetType(); type is not null; type = type.BaseType)
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (field.GetValue(source) is Delegate handlers)
                        found.AddRange(handlers.GetInvocationList().Where(h => ReferenceEquals(h.Target, target)).Select(h => $"{type.Name}.{field.Name}: {h.Method.Name}"));
        return found;
    }
}
