/*
 * Checks what each choice on the rating popup logs, whether it marks the player as rated, and on
 * which days the popup is offered. RatingFixture loads the profile, makes analytics ready and
 * clears earlier calls, so Events starts empty for each test. The exact event lists matter because
 * they fix the order of logging and closing as well as the content.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Ruvirev;
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

public class UIPopUpRateUsTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void A_star_logs_its_rating_and_closes_and_only_four_or_five_lead_to_the_store_review(int star, bool toReview)
    {
        using var rating = new RatingFixture();
        var popUp = rating.OpenRateUs();
        rating.Ui.Step();

        // Stars count from 1 and the array from 0, so four stars is index 3.
        popUp.m_btnStars[star - 1].OnClick.Invoke();

        List<string> expected = ["popup_rate_show()", $"popup_rate_rating(id={star})"];
        // The review starts between the rating and the close. Four stars therefore logs show,
        // rating(id=4), review start and close, while three stars skips the review and leaves
        // IsRated false.
        if (toReview) expected.Add("app_review_start()");
        expected.Add("popup_rate_close()");
        Assert.Equal(expected, rating.Events);
        Assert.Equal(star, popUp.starRate);
        Assert.Equal(toReview, ProfileManager.Instance.IsRated);
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.Equal(1, rating.Ui.ButtonSounds);
    }

    [Fact]
    public void The_stars_open_unlit_and_the_pointer_lights_the_one_under_it_and_those_before()
    {
        using var rating = new RatingFixture();
        var popUp = rating.OpenRateUs();
        // Gives the opening animation time to finish before star positions are turned into screen
        // points.
        rating.Ui.StepSeconds(1);
        // Reads the sprites afresh on each call, so the same helper serves before, during and
        // after the hover.
        Sprite?[] Stars() => popUp.m_btnStars.Select(b => ((Image)b.TargetGraphic!).Sprite).ToArray();
        var (lit, unlit) = (popUp.m_spriteStarLit, popUp.m_spriteStarUnlit);
        // If both sprites were the same object, the comparisons below would pass whatever was lit.
        Assert.NotSame(lit, unlit);
        Assert.Equal([unlit, unlit, unlit, unlit, unlit], Stars());

        var third = (RectTransform)popUp.m_btnStars[2].Transform;
        rating.Ui.Test.Host.Input.MovePointer(RectTransformUtility.LocalPointToScreenPoint(third, third.Rect.Center));
        rating.Ui.Step(2);
        Assert.Equal([lit, lit, lit, unlit, unlit], Stars());

        // A point near the screen corner, off the stars, so leaving them must turn all five unlit
        // again.
        rating.Ui.Test.Host.Input.MovePointer(new Vector2(5f, 5f));
        rating.Ui.Step(2);
        Assert.Equal([unlit, unlit, unlit, unlit, unlit], Stars());
    }

    [Theory]
    [InlineData("never", true, new[] { "popup_rate_show()", "popup_rate_close()" })]
    [InlineData("later", false, new[] { "popup_rate_show()", "popup_rate_close_review()", "popup_rate_close()" })]
    public void Never_marks_the_player_as_done_and_later_only_closes(string button, bool rated, string[] events)
    {
        using var rating = new RatingFixture();
        var popUp = rating.OpenRateUs();

        (button == "never" ? popUp.m_btnNever : popUp.m_btnCancel)!.OnClick.Invoke();

        // The extra popup_rate_close_review event belongs to "later" only; "never" is recorded
        // through IsRated instead.
        Assert.Equal(events, rating.Events);
        Assert.Equal(rated, ProfileManager.Instance.IsRated);
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.False(rating.Ui.BlackBG.ActiveSelf);
    }

    [Fact]
    public void An_empty_feedback_box_gets_a_reminder_over_the_open_popup_and_logs_nothing()
    {
        using var rating = new RatingFixture();
        var popUp = rating.OpenRateUs();

        popUp.m_btnSubmit!.OnClick.Invoke();

        // The reminder opens over the rating popup without closing it, so the player can still
        // write, and the log gains no event.
        Assert.True(popUp.GameObject.ActiveSelf);
        var notice = rating.OpenNotification()!;
        Assert.Equal("Failed", notice.m_txtTitle.Value);
        Assert.Equal("Please write your feedback first.", notice.m_txtDescription.Value);
        Assert.Equal(["popup_rate_show()"], rating.Events);
    }

    [Fact]
    public void Written_feedback_closes_the_popup_then_thanks_then_logs_the_review()
    {
        using var rating = new RatingFixture();
        var popUp = rating.OpenRateUs();
        popUp.m_inputReview!.Text = "More ice please";

        popUp.m_btnSubmit!.OnClick.Invoke();

        Assert.False(popUp.GameObject.ActiveSelf);
        var notice = rating.OpenNotification()!;
        Assert.Equal(ScriptLocalization.SUCCESS, notice.m_txtTitle.Value);
        // An untranslated term reads as an empty string, so the equality above could hold with no
        // title at all.
        Assert.NotEmpty(notice.m_txtTitle.Value);
        Assert.Equal(ScriptLocalization.THANKS_FOR_REVIEW, notice.m_txtDescription.Value);
        Assert.True(rating.Ui.BlackBG.ActiveSelf, "the thank-you notice has its own dim");
        // The close is logged before the review. Written feedback does not set IsRated, unlike a
        // four or five star rating.
        Assert.Equal(["popup_rate_show()", "popup_rate_close()", "popup_rate_review()"], rating.Events);
        Assert.False(ProfileManager.Instance.IsRated);
    }

    // Stamps and clocks are local times; the stamp is written as the game writes it.
    [Theory]
    [InlineData(null, "2027-01-01T12:00", true)]
    [InlineData("2026-12-31T23:30", "2027-01-01T00:30", true)]
    [InlineData("2026-01-01T09:00", "2027-01-01T12:00", true)]
    [InlineData("2027-01-01T08:00", "2027-01-01T20:00", false)]
    [InlineData("not a date", "2027-01-01T12:00", false)]
    public void The_popup_is_offered_once_a_calendar_day(string? stamp, string now, bool offered)
    {
        using var rating = new RatingFixture(startUtc: Local(now).ToUniversalTime());
        // A null row leaves the key unset, which counts as due. The unreadable text is stored raw,
        // because only real dates can pass through DateStamp.Format.
        if (stamp is not null)
            rating.Ui.Runtime.Prefs.SetString(OVPlayerPrefsDefine.DAILY_SHOW_RATE_US, stamp == "not a date" ? stamp : DateStamp.Format(Local(stamp)));

        // The calendar date decides, not elapsed time: 23:30 to 00:30 is one hour but a new day,
        // while 08:00 to 20:00 is twelve hours within one day. The row a whole year apart shows
        // that the same day and month do not count as the same date.
        Assert.Equal(offered, UIPopUpRateUs.ShowIfDue());
        // Refused in every row: a successful offer uses up the day, and an unreadable stamp still
        // blocks the second call.
        Assert.False(UIPopUpRateUs.ShowIfDue(), "a second offer on the same day");
        Assert.Equal(offered ? 1 : 0, ProfileManager.Instance.UserData.CountShowRate);
    }

    [Fact]
    public void A_player_who_rated_or_said_never_is_not_asked_again()
    {
        using var rating = new RatingFixture();
        // The same flag is set by four or five stars and by the "never" button, so one check
        // covers both kinds of player.
        ProfileManager.Instance.IsRated = true;

        Assert.False(UIPopUpRateUs.ShowIfDue());
        Assert.Empty(rating.Ui.Manager.m_listPopUp);
    }

    /// <summary>
    /// Parsing text without a zone gives an unspecified kind. SpecifyKind marks it as local without
    /// shifting the hour, and the caller's ToUniversalTime then converts from the machine's own
    /// zone.
    /// </summary>
    private static DateTime Local(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Local);
}
