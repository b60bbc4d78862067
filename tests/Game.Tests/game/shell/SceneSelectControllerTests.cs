/*
 * Drives the drink selection scene inside a headless game host and checks its carousel, its
 * sounds, its scene changes and its request for an interstitial. Each test goes through Open,
 * which boots the scene, can swap in a shorter catalogue and steps two frames, and then calls the
 * controller's button handlers directly. Results are read from the controller, the static current
 * item, the profile, the audio log or the active scene. The host belongs to one test instance and
 * is disposed with it.
 */
using Engine.Rendering;
using Game.Tests.ads;
using Game.Tests.Support;
using Platform.Audio;
using Ruvirev;
using Ruvirev.Virurar;
using static Game.Tests.game.shell.ShellTestKit;

namespace Game.Tests.game.shell;

public sealed class SceneSelectControllerTests : IDisposable
{
    private readonly GameTestHost m_test = new();

    /// <summary>
    /// The tests move on to the menu and the main game by build index, so an index without a scene
    /// gets an empty one before anything boots.
    /// </summary>
    public SceneSelectControllerTests() => FillMissingScenes(m_test);

    public void Dispose() => m_test.Dispose();

    [Fact]
    public void The_carousel_has_every_drink_of_the_catalogue_with_its_picture_and_tag()
    {
        var select = Open();

        Assert.Equal(DrinkCatalog.Drinks.Select(d => d.Picture), select.m_arrayGlass.Select(i => i.Item));
        Assert.All(select.m_arrayGlass, item => Assert.NotNull(item.Tag));
        Assert.Equal("Cola · Fizzy", select.m_txtTag.Value);
        Assert.Same(DrinkCatalog.Drinks[0].Picture, select.m_imgItem.Sprite);
        Assert.Equal(select.m_imgItem.NativeSize, select.m_imgItem.RectTransform!.SizeDelta);
    }

    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(true, 2, 0)]
    [InlineData(true, 0, 1)]
    public void Three_drinks_wrap_at_both_ends(bool isNext, int steps, int expected)
    {
        // Starting from drink 0, stepping back gives 2. Two steps forward reach 2, and a third
        // wraps to 0.
        var select = Open(ThreeDrinks());
        for (var i = 0; i < steps; i++) select.OnButtonSwitch(true);

        select.OnButtonSwitch(isNext);

        Assert.Equal(expected, SceneSelectController.CurrentItem);
        Assert.Equal("drink " + expected, select.m_txtTag.Value);
    }

    [Fact]
    public void The_new_drink_slides_in_from_70_units_that_side_over_a_fifth_of_a_second_with_its_sounds()
    {
        var select = Open();
        var rest = select.m_imgItem.RectTransform!.AnchoredPosition;

        select.OnButtonSwitch(false);

        // Going back brings the new picture in from the left, so x starts below its resting value
        // by the whole offset.
        Assert.Equal(rest.X - SceneSelectController.SLIDE_OFFSET, select.m_imgItem.RectTransform.AnchoredPosition.X);
        m_test.StepSeconds(0.1);
        // Halfway through the 0.2 second slide the picture must be strictly between both ends; the
        // next 0.15 seconds bring the total to 0.25, past the end.
        Assert.InRange(select.m_imgItem.RectTransform.AnchoredPosition.X, rest.X - 69f, rest.X - 1f);
        m_test.StepSeconds(0.15);
        Assert.Equal(rest, select.m_imgItem.RectTransform.AnchoredPosition);
        var sounds = AudioSystem.Of(m_test.Runtime).Calls.Where(c => c.Kind == AudioCallKind.OneShot).Select(c => c.Path);
        Assert.Equal([OVSoundPath.SWITCH_PATH, SoundManager.BUTTON_SOUND], sounds);
    }

    [Fact]
    public void The_chosen_drink_starts_the_drink_scene_and_is_shown_again_on_the_next_visit()
    {
        var select = Open();
        select.OnButtonNext();
        select.OnButtonNext();

        select.OnButtonDrink();
        m_test.StepSeconds(2.2);

        Assert.Equal((2, SceneID.MainGame), (ProfileManager.Instance.CurrentLevel, ActiveScene(m_test)));
        OVSceneManager.Instance.LoadScene(SceneID.SelectionScene);
        m_test.StepSeconds(0.2);
        // Select is called afresh because the reload builds another controller; the choice itself
        // survives outside it.
        Assert.Equal(DrinkCatalog.Drinks[2].Picture, Select().m_imgItem.Sprite);
        Select().OnButtonBack();
        m_test.StepSeconds(0.2);
        Assert.Equal(SceneID.MenuHome, ActiveScene(m_test));
    }

    [Fact]
    public void The_first_visit_ever_shows_no_interstitial_and_every_later_one_asks_for_one()
    {
        AdsTestKit.Start(m_test, config => config.InterstitialFirstTimeShow = 0f);
        AdsTestKit.WaitForInterstitial(m_test);

        Open();
        Assert.Null(AdsTestKit.Shown(m_test));
        // The first visit leaves this mark in the preferences, and the second load of the scene
        // then shows an advertisement.
        Assert.Equal(1, m_test.Runtime.Prefs.GetInt(OVPlayerPrefsDefine.FIRST_TIME_IN_SELECT_SCENE));

        OVSceneManager.Instance.LoadScene(SceneID.SelectionScene);
        m_test.StepSeconds(2.5);
        Assert.Equal(SceneID.SelectionScene, ActiveScene(m_test));
        Assert.NotNull(AdsTestKit.Shown(m_test));
    }

    private SceneSelectController Open(ItemDataModel[]? entries = null)
    {
        m_test.Host.Boot(SceneID.SelectionScene);
        // The entries go in after the boot but before the two frames run, so those frames already
        // work with the short list.
        if (entries is not null) Select().m_arrayGlass = entries;
        m_test.Step(2);
        return Select();
    }

    private SceneSelectController Select() => m_test.Runtime.FindObjectOfType<SceneSelectController>()!;

    private static ItemDataModel[] ThreeDrinks() =>
        [.. Enumerable.Range(0, 3).Select(i => new ItemDataModel { Item = DrinkCatalog.Drinks[i].Picture, Tag = null, TagContent = "drink " + i })];
}
