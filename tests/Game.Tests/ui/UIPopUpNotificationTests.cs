/*
 * Checks that a notification runs its action once per close, whichever way it is closed, and that
 * a single popup serves successive notices. Tests open it through the manager and fetch it with
 * the Notification helper, which relies on the newest popup being first in the list.
 */
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

public class UIPopUpNotificationTests
{
    [Theory]
    [InlineData("button", 1)]
    [InlineData("back", 0)]
    [InlineData("direct", 1)]
    public void Every_way_of_closing_runs_the_action_once_per_close(string path, int soundsPerClose)
    {
        using var ui = new PopUpFixture();
        var runs = 0;
        // The second round reuses the popup with a new action. Were the first action still
        // attached, the count would reach 3 instead of 2.
        for (var round = 1; round <= 2; round++)
        {
            ui.Manager.CreateNotificationPopUp("Oops", "No ads right now", () => runs++);
            ui.StepSeconds(0.5);
            var notification = Notification(ui);
            Assert.True(notification.GameObject.ActiveSelf);

            // The button and a direct ClosePopUp() each play the button sound, while closing
            // through the manager is silent; soundsPerClose carries that difference.
            switch (path)
            {
                case "button": notification.m_btnClosePopUp!.OnClick.Invoke(); break;
                case "back": ui.Manager.CloseNewestPopUp(); break;
                default: notification.ClosePopUp(); break;
            }

            Assert.Equal(round, runs);
            Assert.Equal(round * soundsPerClose, ui.ButtonSounds);
            Assert.False(notification.GameObject.ActiveSelf);
            Assert.False(ui.BlackBG.ActiveSelf);
        }
    }

    [Fact]
    public void The_popup_is_reused_with_the_new_texts_and_an_empty_action_clears_the_old_one()
    {
        using var ui = new PopUpFixture();
        var runs = 0;
        ui.Manager.CreateNotificationPopUp("First", "one", () => runs++);
        var first = Notification(ui);
        first.ClosePopUp(false);

        // With no action given, the earlier one must be dropped: the second close leaves the count
        // at 1.
        ui.Manager.CreateNotificationPopUp("Second", "two");
        var second = Notification(ui);
        second.ClosePopUp(false);

        Assert.Same(first, second);
        Assert.Single(ui.Manager.m_listPopUp);
        Assert.Equal("Second", second.m_txtTitle.Value);
        Assert.Equal("two", second.m_txtDescription.Value);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void It_scales_up_from_seven_tenths_over_the_dark_background()
    {
        using var ui = new PopUpFixture();
        ui.Manager.CreateNotificationPopUp("Hello", "World");
        var popUp = Notification(ui).Transform;

        Assert.True(ui.BlackBG.ActiveSelf);
        // Read before any frame is stepped, so this is the starting scale of the animation.
        Assert.Equal(0.7f, popUp.LocalScale.X, 5);
        ui.StepSeconds(0.5);
        Assert.Equal(1f, popUp.LocalScale.X, 5);
    }

    [Fact]
    public void Without_a_notification_template_nothing_happens()
    {
        using var ui = new PopUpFixture();
        // Without the template no popup is made, the background stays off, and the action is not
        // run as a substitute; running it would fail the test.
        ui.Manager.m_prefBoardNotify = null;

        ui.Manager.CreateNotificationPopUp("Hello", "World", () => Assert.Fail("no popup, no action"));

        Assert.False(ui.BlackBG.ActiveSelf);
        Assert.Empty(ui.Manager.m_listPopUp);
    }

    private static UIPopUpNotification Notification(PopUpFixture ui) => ui.Manager.m_listPopUp[0].GetComponent<UIPopUpNotification>()!;
}
