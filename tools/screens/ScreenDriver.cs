namespace Screens;

/// <summary>Counts the frames of a screen's run and runs the set-up's actions when their frame comes.</summary>
internal sealed class ScreenDriver : MonoBehaviour
{
    private readonly List<(int Frame, Action Action)> pending = [];
    private int frame;

    public void Schedule(int atFrame, Action action) => pending.Add((atFrame, action));

    protected override void Update()
    {
        frame++;
        foreach (var (_, action) in pending.Where(p => p.Frame == frame).ToList()) action();
    }
}
