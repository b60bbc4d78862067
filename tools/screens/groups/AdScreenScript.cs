namespace Screens.Groups;

/// <summary>Runs a screen's steps in turn, each once its condition first holds (the ads answer when they are ready, not at a fixed frame).</summary>
internal sealed class AdScreenScript : MonoBehaviour
{
    private readonly Queue<(Func<bool> Condition, Action Action)> steps = new();

    public AdScreenScript When(Func<bool> condition, Action action)
    {
        steps.Enqueue((condition, action));
        return this;
    }

    protected override void Update()
    {
        if (steps.Count > 0 && steps.Peek().Condition()) steps.Dequeue().Action();
    }
}
