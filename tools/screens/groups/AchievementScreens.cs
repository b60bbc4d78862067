using Ruvirev;
using Ruvirev.Core.UI;
using Ruvirev.Templates;

namespace Screens.Groups;

/// <summary>
/// The home scene's trophy with a reward waiting, and the achievements popup over the title scene, with a
/// player's first drinks, toppings and a claimed reward.
/// </summary>
internal sealed class AchievementScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens =>
    [
        new("home-reward-waiting", "the home scene after a first finished drink: the trophy carries its pink \"!\" badge", stage =>
        {
            GameManager.Instance.InitializeBasic();
            AchievementManager.Instance.LogProgress(AchievementID.DRINK_FINISHED, saveData: false);
            stage.FirstScene = SceneID.MenuHome;
        }),
        new("achievements", "the achievements: today's and the lasting goals, progress bars, a Claim button and a claimed one", stage => stage.At(1, () =>
        {
            var achievements = AchievementManager.Instance;
            achievements.LogProgress(AchievementID.DRINK_FINISHED, 3, saveData: false);
            achievements.LogProgress(AchievementID.TOPPING_EATEN, 9, saveData: false);
            achievements.ClaimAchievement(achievements.GetAchievement("first_sip")!.Data);
            var template = stage.Runtime.Resources.Load<GameObject>(AchievementsPopUpTemplate.PATH);
            PopUpScreens.PopUps(stage).CreatePopUp(template, PopUpAppearType.ScaleSmallToBig);
        })),
    ];
}
