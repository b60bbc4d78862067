/*
 * Drives the achievements pop-up as a player would: the button is created from its template,
 * clicked, and the list then read from the pop-up manager. OpenWithProgress prepares one claimable
 * and one unfinished achievement before the click. The host must be stepped after a click or
 * scroll before the resulting layout is read.
 */
using Engine;
using Engine.UI;
using Game.Tests.ui;
using Ruvirev;
using Ruvirev.Achievement;
using Ruvirev.Templates;
using static Game.Tests.achievements.AchievementTestKit;

namespace Game.Tests.achievements;

public class UIPopUpAchievementsTests
{
    private static UIPopUpAchievements OpenWithProgress(PopUpFixture popUps)
    {
        var drinker = Ach("drinker", Cond("drinks", 2));
        drinker.ListReward = [Coins(40)];
        // The daily achievement comes second in the database, so seeing it first in the list
        // proves that the pop-up sorts.
        UseDatabases(popUps.Test,
            [Prop("drinks"), Prop("daily_drinks", tag: AchievementTag.Daily)],
            [drinker, Ach("thirsty", AchievementTag.Daily, Cond("daily_drinks", 4))]);
        AchievementManager.Instance.LogProgress("drinks", 2, saveData: false);
        // Set outright after the logging call, so progress is 1 of 4 whatever that call did to
        // this property.
        AchievementManager.Instance.SetPropertyValue("daily_drinks", 1);
        var button = popUps.Runtime.Instantiate(popUps.Runtime.Resources.Load<GameObject>(AchievementsButtonTemplate.PATH)!, popUps.Manager.Transform);
        button.GetComponent<Button>()!.OnClick.Invoke();
        popUps.Step();
        return popUps.Manager.m_listPopUp[0].GetComponent<UIPopUpAchievements>()!;
    }

    [Fact]
    public void The_list_shows_todays_achievements_first_with_their_progress_and_claim_only_where_due()
    {
        using var popUps = new PopUpFixture();

        var list = OpenWithProgress(popUps);

        Assert.Equal(["thirsty", "drinker"], list.Rows.Keys);
        var (thirsty, drinker) = (list.Rows["thirsty"], list.Rows["drinker"]);
        // 1 of 4 fills a quarter of the bar, and the claim button is hidden because the target
        // isn't met.
        Assert.Equal((0.25f, "1/4", false), (thirsty.m_imgProgress.FillAmount, thirsty.m_txtProgress.Value, thirsty.m_btnClaim.GameObject.ActiveSelf));
        Assert.True(drinker.m_btnClaim.GameObject.ActiveSelf);
        Assert.Equal("40", drinker.m_txtReward.Value);
        // Unlocking alone pays nothing; the 40 coins are added by the claim.
        Assert.Equal("0", list.m_txtCoin.Value);
    }

    [Fact]
    public void Claiming_pays_the_coins_and_the_row_then_reads_claimed()
    {
        using var popUps = new PopUpFixture();
        var list = OpenWithProgress(popUps);
        var drinker = list.Rows["drinker"];

        // The row is read again without reopening the list or stepping a frame, so the claim has
        // to refresh both the row and the coin text at once.
        drinker.m_btnClaim.OnClick.Invoke();

        Assert.Equal(40, ProfileManager.Instance.Coin);
        Assert.Equal("40", list.m_txtCoin.Value);
        Assert.False(drinker.m_btnClaim.GameObject.ActiveSelf);
        Assert.Equal(UIAchievementRow.CLAIMED_LABEL, drinker.m_txtProgress.Value);
    }

    [Fact]
    public void The_list_opens_at_its_top_again_after_it_was_scrolled_and_closed()
    {
        using var popUps = new PopUpFixture();
        // Twelve rows make the content taller than its view; with a short list there would be
        // nothing to scroll.
        UseDatabases(popUps.Test, [Prop("drinks")], Enumerable.Range(1, 12).Select(i => Ach($"goal{i}", Cond("drinks", i))));
        var button = popUps.Runtime.Instantiate(popUps.Runtime.Resources.Load<GameObject>(AchievementsButtonTemplate.PATH)!, popUps.Manager.Transform);
        button.GetComponent<Button>()!.OnClick.Invoke();
        popUps.StepSeconds(1);
        var list = popUps.Manager.m_listPopUp[0].GetComponent<UIPopUpAchievements>()!;
        var scroll = list.m_contentParent.GetComponentInParent<ScrollRect>()!;
        // 0 is the bottom of the list and 1 the top.
        scroll.VerticalNormalizedPosition = 0f;
        popUps.Step();
        var content = (RectTransform)list.m_contentParent;
        // Guards the test itself: if the list had never moved, the check for the top below would
        // pass without proving anything.
        Assert.True(content.AnchoredPosition.Y > 100f, $"scrolled to {content.AnchoredPosition.Y}");

        list.ClosePopUp();
        popUps.StepSeconds(1);
        button.GetComponent<Button>()!.OnClick.Invoke();
        popUps.Step();

        // The same pop-up object is used again after closing, so its old scroll position would
        // remain if opening didn't reset it.
        Assert.Same(list, popUps.Manager.m_listPopUp[0].GetComponent<UIPopUpAchievements>());
        Assert.Equal(0f, content.AnchoredPosition.Y);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }
}
