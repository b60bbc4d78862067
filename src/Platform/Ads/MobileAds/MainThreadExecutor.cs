using Engine;
using Engine.Diagnostics;

namespace Platform.Ads.MobileAds;

/// <summary>The mobile ads SDK's own way to the main thread: actions handed to it from any thread run at the next frame, before Update.</summary>
public sealed class MainThreadExecutor : IFrameSystem
{
    private readonly Queue<Action> queue = new();

    internal MainThreadExecutor()
    {
    }

    public FrameStage Stage => FrameStage.BeforeUpdate;

    public void ExecuteInUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (queue) queue.Enqueue(action);
    }

    /// <summary>Runs what was handed over before this frame; what those actions hand over runs at the next.</summary>
    public void Run(GameRuntime runtime)
    {
        Action[] batch;
        lock (queue)
        {
            if (queue.Count == 0) return;
            batch = queue.ToArray();
            queue.Clear();
        }
        foreach (var next in batch)
        {
            try
            {
                next();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Mobile ads stand-in: an action run on the main thread threw");
            }
        }
    }
}
