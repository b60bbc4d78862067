/*
 * Drives the game window through scripted lists of input steps and checks which scenes were
 * entered, in order. Each test hands its steps, the scene they end in and a frame cap to
 * RoadRun.Walk, then reads the runtime, which has requested its quit only if the road was
 * finished, and the probe, which holds the visited scenes and what was still being waited for. One
 * test takes its roads from a table; the other builds a cup and also inspects the saved profile.
 */
using Ruvirev;
using Ruvirev.Templates;
using Ruvirev.Virurar;
using Window.Tests.Support;
using static Window.Tests.Support.RoadStep;

namespace Window.Tests.App;

/// <summary>
/// The whole game in its window, from the splash, played with real mouse and key events: every road a player can
/// take from the home scene reaches its scene through the loading scene, and every scene, end popup and result
/// board on the way is left again by what the screen shows, so none of them is a dead end.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlayerRoadTests
{
    private const int FrameLimit = 3000;
    private const int Home = SceneID.MenuHome;
    private const int Loading = SceneID.LoadingScene;
    private const int Selection = SceneID.SelectionScene;
    private const int Drink = SceneID.MainGame;
    private const int Cups = SceneID.ZozizuMode;
    private const int Pop = SceneID.Minigame_Pop;

    /// <summary>
    /// Each row holds a label, the steps and the scenes expected in order. The list must end with
    /// the scene the road finishes in, because its last entry is also the walk's end scene. Popups
    /// and panels add no entry, so the three custom cup rows expect the same path, while the replay
    /// enters Pop a second time with no loading scene between.
    /// </summary>
    public static TheoryData<string, RoadStep[], int[]> Roads => new()
    {
        {
            "play, the next drink, drink it up, refill, stay, leave, back home",
            [
                Click(Home, "ButtonPlay"), Click(Selection, "ButtonNext"), Click(Selection, "ButtonDrink"),
                HoldKey(Drink, FakeInput.RightKey, until: "UI_PopUp_EndGame"), HoldKey(Drink, FakeInput.SpaceKey), Click(Drink, "ButtonOk"),
                Click(Drink, "ButtonClose"), Click(Drink, "ButtonContinue"), Click(Drink, "ButtonClose"), Click(Drink, "ButtonQuit"),
                Click(Selection, "ButtonBack"),
            ],
            [SceneID.SplashScreen, Home, Loading, Selection, Loading, Drink, Loading, Selection, Loading, Home]
        },
        {
            "custom cup and back home",
            [Click(Home, "ButtonZozizu"), Click(Cups, "ButtonBack")],
            [SceneID.SplashScreen, Home, Loading, Cups, Loading, Home]
        },
        {
            "custom cup, the shape chooser, and back home from it",
            [Click(Home, "ButtonZozizu"), Click(Cups, "ButtonAdd"), Click(Cups, "ButtonBack")],
            [SceneID.SplashScreen, Home, Loading, Cups, Loading, Home]
        },
        {
            "custom cup, a cup begun, and back home from its build",
            [Click(Home, "ButtonZozizu"), Click(Cups, "ButtonAdd"), Click(Cups, "ButtonOk"), Click(Cups, "ButtonBack")],
            [SceneID.SplashScreen, Home, Loading, Cups, Loading, Home]
        },
        {
            "mini-game, out to the result board, replay, out again, home",
            [Click(Home, "ButtonMiniGame"), Click(Pop, "ButtonExit"), Click(Pop, "ButtonReplay"), Click(Pop, "ButtonExit"), Click(Pop, "ButtonHome")],
            [SceneID.SplashScreen, Home, Loading, Pop, Pop, Loading, Home]
        },
    };

    [WindowTheory(NeedsInput = true)]
    [MemberData(nameof(Roads))]
    public void From_the_splash_a_player_clicks_through_each_scene_and_out_again(string road, RoadStep[] steps, int[] scenes)
    {
        var (runtime, probe) = RoadRun.Walk(steps, scenes[^1], FrameLimit);

        // Joining the ids makes a failure show both whole paths, and the label in both tuples
        // names the road without affecting the result.
        Assert.Equal((road, string.Join(" > ", scenes)), (road, string.Join(" > ", probe.Visited)));
        Assert.True(runtime.QuitRequested, $"{road}: the road was not over within {FrameLimit} frames, waiting for {probe.Waiting}");
    }

    [WindowFact(NeedsInput = true)]
    public void A_custom_cup_is_poured_topped_and_shaken_with_the_mouse_and_its_Done_button_brings_back_the_cups_with_the_new_one()
    {
        const int shape = 2;
        // One topping more than the shake threshold is clicked. The remainder keeps the index
        // inside the catalog: with 4 toppings, i = 5 picks item 1.
        var toppings = Enumerable.Range(0, MainGameManager.TOPPINGS_BEFORE_SHAKE + 1)
            .Select(i => Click(Cups, "ItemButton", nth: i % ToppingCatalog.Toppings.Count, settleFrames: 3));
        RoadStep[] steps =
        [
            Click(Home, "ButtonZozizu"), Click(Cups, "ButtonAdd"), Click(Cups, "ItemSelectCups", nth: shape), Click(Cups, "ButtonOk"),
            HoldPointer(Cups, until: "Step1"), .. toppings, HoldPointer(Cups, until: "Step3"),
            Click(Cups, "ButtonClose"), Click(Cups, "ItemGlassSave"),
        ];

        var (runtime, probe) = RoadRun.Walk(steps, Drink, FrameLimit);

        Assert.True(runtime.QuitRequested, $"the build was not over within {FrameLimit} frames, waiting for {probe.Waiting}");
        // Cups appears twice because closing the finished build goes through the loading scene
        // back to the cups; clicking the saved glass then leads to Drink.
        Assert.Equal([SceneID.SplashScreen, Home, Loading, Cups, Loading, Cups, Loading, Drink], probe.Visited);
        // Exactly one saved cup is accepted, so the walk has to begin with a profile that has
        // none.
        var cup = Assert.Single(ProfileManager.Instance.ListSaveCups);
        Assert.Equal(shape, cup.CupID);
        // A topping click that was not recorded would lower this count.
        Assert.Equal(MainGameManager.TOPPINGS_BEFORE_SHAKE + 1, cup.cupDataModel!.Count);
    }
}
