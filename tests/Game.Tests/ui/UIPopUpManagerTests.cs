/*
 * Pins down how UIPopUpManager opens, orders, scales, animates and closes popups. Each test builds
 * its own PopUpFixture, requests popups and then reads the manager's list, the transforms or the
 * dark background. Two orders run in opposite directions: m_listPopUp starts with the newest
 * request, while among siblings the newest comes last and is drawn on top. Animations are checked
 * right after the request and again once time has been stepped past their length.
 */
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

public class UIPopUpManagerTests
{
    [Fact]
    public void A_second_request_shows_the_same_popup_again_in_front_keeping_its_parent_and_scale()
    {
        using var ui = new PopUpFixture();
        GameObject a = ui.Template("A"), b = ui.Template("B");

        var first = ui.Manager.CreatePopUp(a, keepScale: false, isBoardFull: true)!;
        var other = ui.Manager.CreatePopUp(b, keepScale: true, isBoardFull: false)!;
        first.SetActive(false);
        // Asks for the other scale and the other parent on purpose. The assertions below show that
        // a reused popup ignores both and keeps what its first request gave it.
        var again = ui.Manager.CreatePopUp(a, keepScale: true, isBoardFull: false)!;

        Assert.Same(first, again);
        Assert.Equal("A", again.Name);
        Assert.Equal([again, other], ui.Manager.m_listPopUp);
        Assert.True(again.ActiveSelf);
        Assert.Same(ui.Manager.m_tranBoardFull, again.Transform.Parent);
        Assert.Equal(ui.Manager.TargetScale, again.Transform.LocalScale);
        Assert.Same(ui.Manager.m_tranParent, other.Transform.Parent);
        // The last sibling index is the front position, counted within the popup's own parent.
        Assert.Equal(ui.Manager.m_tranBoardFull.ChildCount - 1, again.Transform.GetSiblingIndex());
    }

    [Fact]
    public void Requests_order_the_list_newest_first_and_draw_the_newest_on_top()
    {
        using var ui = new PopUpFixture();
        GameObject a = ui.Template("A"), b = ui.Template("B"), c = ui.Template("C");

        var popA = ui.Manager.CreatePopUp(a, PopUpAppearType.None)!;
        var popB = ui.Manager.CreatePopUp(b, PopUpAppearType.None)!;
        var popC = ui.Manager.CreatePopUp(c, PopUpAppearType.None)!;
        // Before this call the list reads C, B, A. Asking for B again moves it to the head of the
        // list and to the end of the children, without adding a fourth entry.
        ui.Manager.CreatePopUp(b, PopUpAppearType.None);

        Assert.Equal([popB, popC, popA], ui.Manager.m_listPopUp);
        Assert.Equal([popA.Transform, popC.Transform, popB.Transform], ui.Manager.m_tranParent.Children);
    }

    [Theory]
    [InlineData(1080, 1920, false, 0.5625f)] // the integer quotient: 1920 / 1080 is 1
    [InlineData(1080, 2340, false, 1f)]
    [InlineData(1920, 1080, false, 0f)]
    [InlineData(1080, 1920, true, 1f)]
    [InlineData(1920, 1080, true, 1f)]
    public void A_new_popup_takes_the_screen_scale_unless_it_keeps_its_own(int width, int height, bool keepScale, float scale)
    {
        // In landscape the integer quotient 1080 / 1920 is 0, so a popup that does not keep its
        // scale shrinks to nothing in X and Y. With keepScale the template's own scale of 1
        // survives on both screens, and Z stays 1 in every row.
        using var ui = new PopUpFixture(width, height);

        var popUp = ui.Manager.CreatePopUp(ui.Template("A"), keepScale, isBoardFull: false)!;

        Assert.Equal(scale, popUp.Transform.LocalScale.X, 5);
        Assert.Equal(scale, popUp.Transform.LocalScale.Y, 5);
        Assert.Equal(1f, popUp.Transform.LocalScale.Z);
    }

    [Fact]
    public void The_dark_background_stays_while_any_listed_popup_is_shown()
    {
        using var ui = new PopUpFixture();
        var first = ui.Manager.CreatePopUp(ui.Template("A"), PopUpAppearType.None)!;
        var second = ui.Manager.CreatePopUp(ui.Template("B"), PopUpAppearType.None)!;
        Assert.True(ui.BlackBG.ActiveSelf);

        // Closing one popup must not clear the background while another in the list is still on.
        first.GetComponent<UIPopUp>()!.ClosePopUp(false);
        Assert.False(first.ActiveSelf);
        Assert.True(ui.BlackBG.ActiveSelf);

        second.GetComponent<UIPopUp>()!.ClosePopUp(false);
        Assert.False(ui.BlackBG.ActiveSelf);
        Assert.False(ui.Manager.IsAnyPopupActive());
    }

    [Fact]
    public void A_popup_switched_on_under_a_hidden_parent_counts_as_shown_but_is_not_closed_as_the_newest()
    {
        using var ui = new PopUpFixture();
        var shown = ui.Manager.CreatePopUp(ui.Template("A"), PopUpAppearType.None)!;
        var hidden = ui.Manager.CreatePopUp(ui.Template("B"), PopUpAppearType.None, isBoardFull: true)!;
        // Leaves the popup's own switch on while making it inactive in the hierarchy, which is the
        // difference this test depends on.
        ui.Manager.m_tranBoardFull.GameObject.SetActive(false);

        // Passing null closes no popup but still has the manager settle the background, which
        // stays because both popups are switched on themselves.
        ui.Manager.DisablePopUp(null);
        Assert.True(ui.BlackBG.ActiveSelf);
        Assert.True(ui.Manager.IsAnyPopupActive());

        // The popup under the hidden parent was requested last, yet it is passed over and the
        // visible older one is closed. The background stays since the hidden popup still counts as
        // shown.
        ui.Manager.CloseNewestPopUp();
        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
        Assert.True(ui.BlackBG.ActiveSelf);
    }

    [Fact]
    public void Closing_the_newest_popup_closes_the_one_asked_for_last_and_nothing_when_none_is_shown()
    {
        using var ui = new PopUpFixture();
        // Must pass quietly on an empty list; the call at the end repeats this with a list whose
        // popups are all closed.
        ui.Manager.CloseNewestPopUp();

        var older = ui.Manager.CreatePopUp(ui.Template("A"), PopUpAppearType.None)!;
        var newer = ui.Manager.CreatePopUp(ui.Template("B"), PopUpAppearType.None)!;
        // This is a fresh template object that only shares the name "A", yet it brings the older
        // popup back to the front. Reuse therefore goes by name, and the older popup is the one
        // closed next.
        ui.Manager.CreatePopUp(ui.Template("A"), PopUpAppearType.None);
        ui.Manager.CloseNewestPopUp();

        Assert.False(older.ActiveSelf);
        Assert.True(newer.ActiveSelf);
        ui.Manager.CloseNewestPopUp();
        Assert.False(newer.ActiveSelf);
        Assert.False(ui.BlackBG.ActiveSelf);
        ui.Manager.CloseNewestPopUp();
    }

    [Fact]
    public void A_missing_template_returns_nothing_and_leaves_the_background_dark_free()
    {
        using var ui = new PopUpFixture();
        var log = new CollectingLogSink();
        Log.AddSink(log);
        try
        {
            Assert.Null(ui.Manager.CreatePopUp("UI/NoSuchPopUp", PopUpAppearType.ScaleSmallToBig));
            // The cast picks the GameObject overload, since a bare null would also fit the path
            // overload.
            Assert.Null(ui.Manager.CreatePopUp<UIPopUp>((GameObject?)null));
            Assert.False(ui.BlackBG.ActiveSelf);
            Assert.Empty(ui.Manager.m_listPopUp);
            Assert.True(log.Contains("UI/NoSuchPopUp"));
        }
        finally
        {
            // The log is static, so a sink left behind after a failed assertion would keep
            // collecting in later tests.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void The_typed_form_gives_the_popup_component_or_nothing()
    {
        using var ui = new PopUpFixture();
        var template = ui.Template("A");

        Assert.NotNull(ui.Manager.CreatePopUp<UIPopUp>(template));
        // The template carries a plain UIPopUp, so asking for another component type gives null
        // instead of throwing.
        Assert.Null(ui.Manager.CreatePopUp<UIPopUpNotification>(template));
    }

    [Fact]
    public void The_instance_is_cleared_only_by_the_manager_it_points_to()
    {
        using var ui = new PopUpFixture();
        var first = ui.Manager;
        // Cloning the canvas creates a second manager, which takes over Instance as soon as it
        // exists.
        var second = ui.Runtime.Instantiate(first.GameObject).GetComponent<UIPopUpManager>()!;
        Assert.Same(second, UIPopUpManager.Instance);

        GameRuntime.DestroyObject(first.GameObject);
        // The step lets the destruction finish. The first manager's teardown must leave Instance
        // alone, because by then it points to the second.
        ui.Step();
        Assert.Same(second, UIPopUpManager.Instance);

        GameRuntime.DestroyObject(second.GameObject);
        ui.Step();
        Assert.Null(UIPopUpManager.Instance);
    }

    [Fact]
    public void A_popup_closed_with_no_manager_logs_and_goes_on()
    {
        using var ui = new PopUpFixture();
        var popUp = ui.Manager.CreatePopUp(ui.Template("A"), PopUpAppearType.None)!;
        GameRuntime.DestroyObject(ui.Manager.GameObject);
        ui.Step();
        var log = new CollectingLogSink();
        Log.AddSink(log);
        try
        {
            // The destroyed manager's C# object can still be read, so its prefab field supplies a
            // notification that was never opened through a manager.
            var notification = ui.Runtime.Instantiate(ui.Manager.m_prefBoardNotify!).GetComponent<UIPopUpNotification>()!;
            var runs = 0;
            notification.OnButtonConfirmed = () => runs++;
            notification.ClosePopUp(false);

            // The confirm action must run even though there is no manager to report the close to.
            Assert.Equal(1, runs);
            Assert.True(log.Contains("no popup manager"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>
    /// Each row holds the appearance, its starting position and its starting scale. The position in
    /// the ScaleSmallToBig row is not used, because that appearance leaves the template's place
    /// unchanged.
    /// </summary>
    public static TheoryData<PopUpAppearType, Vector3, Vector3> Appearances => new()
    {
        { PopUpAppearType.MoveDownToUp, new Vector3(0, -1000, 0), Vector3.One },
        { PopUpAppearType.MoveUpToDown, new Vector3(0, 1500, 0), Vector3.One },
        { PopUpAppearType.ScaleSmallToBig, Vector3.Zero, new Vector3(0.7f) },
    };

    [Theory]
    [MemberData(nameof(Appearances))]
    public void Popups_animate_in_from_their_starting_place_to_rest(PopUpAppearType type, Vector3 startPosition, Vector3 startScale)
    {
        using var ui = new PopUpFixture();
        var template = ui.Template("A");
        // An offset away from the origin separates the appearances that overwrite the position and
        // come to rest at zero from the scaling one, which stays at (120, 80).
        template.Transform.LocalPosition = new Vector3(120, 80, 0);

        var popUp = ui.Manager.CreatePopUp(template, type, 0.4f)!;
        var start = type == PopUpAppearType.ScaleSmallToBig ? new Vector3(120, 80, 0) : startPosition;
        Assert.Equal(start, popUp.Transform.LocalPosition);
        Assert.Equal(startScale, popUp.Transform.LocalScale);

        // Half a second runs past the 0.4 second animation, so exact resting values can be
        // compared.
        ui.StepSeconds(0.5);
        var rest = type == PopUpAppearType.ScaleSmallToBig ? new Vector3(120, 80, 0) : Vector3.Zero;
        Assert.Equal(rest, popUp.Transform.LocalPosition);
        Assert.Equal(Vector3.One, popUp.Transform.LocalScale);
    }

    [Fact]
    public void A_popup_grows_from_its_button_to_the_centre_at_the_screen_scale()
    {
        // This screen size gives a target scale of 1, so growth from 0.2 to 1 is visible even
        // though keepScale is false.
        using var ui = new PopUpFixture(1080, 2340);
        var button = new Vector3(200, -300, 0);

        var popUp = ui.Manager.CreatePopUp(ui.Template("A"), PopUpAppearType.ScaleFromButton, 0.4f, button, keepScale: false)!;
        Assert.Equal(button, popUp.Transform.Position);
        Assert.Equal(new Vector3(0.2f, 0.2f, 1f), popUp.Transform.LocalScale);

        ui.StepSeconds(0.5);
        Assert.Equal(Vector3.Zero, popUp.Transform.Position);
        Assert.Equal(new Vector3(1f, 1f, 1f), popUp.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_reopened_during_its_appear_still_ends_at_its_resting_scale(bool notification)
    {
        using var ui = new PopUpFixture();
        var template = ui.Template("A");
        GameObject Open() => notification
            ? OpenNotification(ui)
            : ui.Manager.CreatePopUp(template, PopUpAppearType.ScaleSmallToBig, 0.4f)!;

        var popUp = Open();
        // Stops a quarter of the way into the 0.4 second animation, while the scale is still
        // between start and rest. Were that partial scale taken as the resting one on reopening,
        // the popup would end below 1.
        ui.StepSeconds(0.1);
        popUp.GetComponent<UIPopUp>()!.ClosePopUp(false);
        Assert.Same(popUp, Open());
        ui.StepSeconds(1);

        Assert.Equal(Vector3.One, popUp.Transform.LocalScale);
    }

    /// <summary>
    /// The request itself hands back no popup here, so it is taken from the head of the list, where
    /// the newest request sits.
    /// </summary>
    private static GameObject OpenNotification(PopUpFixture ui)
    {
        ui.Manager.CreateNotificationPopUp("Title", "Message");
        return ui.Manager.m_listPopUp[0];
    }
}
