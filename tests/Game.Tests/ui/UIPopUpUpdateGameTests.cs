/*
 * Opens the update pop-up on a test runtime, presses its button and checks that the configured
 * address is requested once, that three events are logged in order and that the pop-up is hidden.
 */
using Ruvirev;
using Ruvirev.Core.UI;

namespace Game.Tests.ui;

public class UIPopUpUpdateGameTests
{
    [Theory]
    [InlineData("https://games.example/next")]
    [InlineData("market://details?id=com.example.next")]
    [InlineData("")]
    public void Update_hands_the_configured_game_to_the_open_call_logs_the_click_and_closes(string address)
    {
        using var rating = new RatingFixture();
        GameManager.Instance.RemoteConfigData.OUpdateNewGame = address;
        var popUp = rating.Ui.Manager.CreatePopUp<UIPopUpUpdateGame>(GameDataFilePath.UI_POPUP_UPDATE_GAME)!;
        rating.Ui.Step();

        popUp.m_btnUpdate!.OnClick.Invoke();

        // An empty address is still handed on, so the list holds one entry in that case too.
        Assert.Equal([address], rating.Ui.Runtime.App.RequestedUrls);
        Assert.Equal(["popup_update_game_show()", "popup_update_game_click()", "popup_update_game_close()"], rating.Events);
        Assert.False(popUp.GameObject.ActiveSelf);
    }
}
