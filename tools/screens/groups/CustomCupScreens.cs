/*
 * Sets up the custom-cup scene by filling the profile's saved cups before the scene loads, then
 * presses its buttons from actions scheduled by frame. Cups chooses the scene and the saved row,
 * and Build goes on from there through the chooser and the pour to the toppings. The frame numbers
 * form one timeline: an action that looks up a scene object must come after the scene holding it
 * has loaded.
 */
using Engine.Input;
using Ruvirev;
using Ruvirev.Virurar;

namespace Screens.Groups;

/// <summary>The custom cups: the saved row, the chooser, and a cup being built.</summary>
internal sealed class CustomCupScreens : IScreenGroup
{
    public IEnumerable<Screen> Screens =>
    [
        new("cup-saved", "the saved cups: three cups and the counter reading 3/9", stage =>
        {
            Cups(stage, 3);
        }, Frames: 30),
        new("cup-saved-unknown-shape", "a saved cup of a shape this build lacks keeps the tile's own frosted glass with a question mark", stage =>
        {
            Cups(stage, 2);
            // The last known shape has the index Count - 1, so Count + 3 lies past the end of the
            // catalogue, while the two cups before it are valid.
            ProfileManager.Instance.ListSaveCups.Add(new ZozizuSaveDataModel { CupID = CupCatalog.Shapes.Count + 3, cupDataModel = [ToppingType.Ice] });
        }, Frames: 30),
        new("cup-select", "the cup chooser after the add button: the shape chosen earlier in the run (the fourth, with the orange straw) ticked again, and the back button home", stage =>
        {
            Cups(stage, 1);
            // The index counts from zero, so 3 is the fourth shape; it is set before the scene
            // loads, as an earlier choice would be.
            ZozizuModeController.CupSelecting = 3;
            stage.At(2, () => DrinkScreens.Find<ZozizuModeController>().OnButtonClickAddCup());
        }, Frames: 30),
        new("cup-build", "a cup being built: poured, toppings dropping in", stage =>
        {
            Build(stage, 12);
        }, Frames: 240),
        new("cup-done", "a cup built and saved: the last step's banner and its Done button", stage =>
        {
            Build(stage, MainGameManager.TOPPINGS_BEFORE_SHAKE + 1);
            // The window gets no held pointer here: a scripted one holds the shake to its end, then the window's comes back.
            var window = stage.Runtime.Input.Source;
            // The window's source was kept above so that it can be put back. The pointer is held
            // from frame 240 for the shake's length in frames plus 30, half a second of margin.
            var held = new ScriptedInputSource();
            held.PressPointer(new System.Numerics.Vector2(270f, 480f));
            stage.At(240, () => stage.Runtime.Input.Source = held);
            stage.At(240 + (int)(MainGameManager.SHAKE_SECONDS / ScreenRenderer.FrameSeconds) + 30, () => stage.Runtime.Input.Source = window);
        }, Frames: 600),
    ];

    /// <summary>The chooser confirmed, the glass poured and <paramref name="toppings"/> toppings dropped in.</summary>
    private static void Build(ScreenStage stage, int toppings)
    {
        Cups(stage, 0);
        ZozizuModeController.CupSelecting = 1;
        stage.At(2, () => DrinkScreens.Find<ZozizuModeController>().OnButtonDrink());
        // Poured at once: the window gets no held pointer here.
        stage.At(10, () => DrinkScreens.Find<MainGameManager>().m_objectWater.Position += new System.Numerics.Vector3(0f, 5f, 0f));
        // One topping falls every ten frames from frame 20, so twelve end at frame 130. The kinds
        // repeat after thirteen, and the type is a local of the loop body so that each action
        // keeps its own.
        for (var i = 0; i < toppings; i++)
        {
            var type = (ToppingType)(i % 13);
            stage.At(20 + i * 10, () => DrinkScreens.DropTopping(type));
        }
    }

    private static void Cups(ScreenStage stage, int saved)
    {
        stage.FirstScene = SceneID.ZozizuMode;
        var cups = ProfileManager.Instance.ListSaveCups;
        // The remainder keeps each index inside the catalogue, however many cups are asked for.
        for (var i = 0; i < saved; i++) cups.Add(new ZozizuSaveDataModel { CupID = i % CupCatalog.Shapes.Count, cupDataModel = [ToppingType.Ice] });
    }
}
