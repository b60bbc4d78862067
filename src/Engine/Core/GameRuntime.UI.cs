using Engine.UI;

namespace Engine;

public sealed partial class GameRuntime
{
    /// <summary>The interface's event system: pointer routing, hit testing and the selected control.</summary>
    public EventSystem Ui { get; private set; } = null!;

    private void InitializeUi()
    {
        Ui = new EventSystem(this);
        AddSystem(Ui);
        AddSystem(new CanvasUpdateSystem(Ui));
    }
}
