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
        new("cup-select", "the cup chooser after the add button, the last shape ticked", stage =>
        {
            Cups(stage, 1);
            ZozizuModeController.CupSelecting = 3;
            stage.At(2, () => DrinkScreens.Find<ZozizuModeController>().OnButtonClickAddCup());
        }, Frames: 30),
        new("cup-build", "a cup being built: poured, toppings dropping in", stage =>
        {
            Cups(stage, 0);
            ZozizuModeController.CupSelecting = 1;
            stage.At(2, () => DrinkScreens.Find<ZozizuModeController>().OnButtonDrink());
            // Poured at once: the window gets no held pointer here.
            stage.At(10, () => DrinkScreens.Find<MainGameManager>().m_objectWater.Position += new System.Numerics.Vector3(0f, 5f, 0f));
            for (var i = 0; i < 12; i++)
            {
                var type = (ToppingType)(i % 13);
                stage.At(20 + i * 10, () => DrinkScreens.DropTopping(type));
            }
        }, Frames: 240),
    ];

    private static void Cups(ScreenStage stage, int saved)
    {
        stage.FirstScene = SceneID.ZozizuMode;
        var cups = ProfileManager.Instance.ListSaveCups;
        for (var i = 0; i < saved; i++) cups.Add(new ZozizuSaveDataModel { CupID = i % CupCatalog.Shapes.Count, cupDataModel = [ToppingType.Ice] });
    }
}
