using Engine.Diagnostics;

namespace Engine.Threading;

/// <summary>What every worker does around a piece of work: a failure is logged and goes no further.</summary>
internal static class WorkerTask
{
    public static void RunGuarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Work on a worker thread failed");
        }
    }
}
