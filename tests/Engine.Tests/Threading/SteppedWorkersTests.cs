/*
 * Verifies that queued work runs at a known point of a stepped frame. Two tests go through a
 * headless host, where a step runs the frame and then the queued work, and anything posted back to
 * the main thread waits for the next frame. The others drive SteppedWorkers directly through
 * RunQueued, or check which workers a runtime gets without a host.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.Threading;

namespace Engine.Tests.Threading;

public class SteppedWorkersTests
{
    [Fact]
    public void Work_handed_to_workers_runs_off_the_main_thread_after_the_step_and_its_answer_lands_in_the_next_frame()
    {
        using var test = new TestHost();
        var mainThread = Environment.CurrentManagedThreadId;
        var workerThread = 0;
        var answeredInFrame = -1;
        test.Runtime.Workers.Run(() =>
        {
            workerThread = Environment.CurrentManagedThreadId;
            test.Runtime.MainThread.Post(_ => answeredInFrame = test.Runtime.Clock.FrameCount, null);
        });
        // Run only queues the work; nothing starts before the step.
        Assert.Equal(0, workerThread);

        test.Step();
        var frameOfWork = test.Runtime.Clock.FrameCount;
        Assert.NotEqual(0, workerThread);
        Assert.NotEqual(mainThread, workerThread);
        // The work has posted its answer by now, but the main thread's turn in this frame is
        // already over, so the answer is still pending.
        Assert.Equal(-1, answeredInFrame);

        test.Step();
        Assert.Equal(frameOfWork + 1, answeredInFrame);
    }

    [Fact]
    public void Work_queued_by_work_runs_in_the_same_step_in_order_and_a_failure_is_logged_without_stopping_the_rest()
    {
        var workers = new SteppedWorkers();
        using var log = new LogCapture();
        var order = new List<string>();
        workers.Run(() =>
        {
            order.Add("first");
            // Queued while the batch is running, so it lands behind "third" but is still done
            // before RunQueued returns.
            workers.Run(() => order.Add("queued by first"));
        });
        // The exception is logged as an error and does not reach the caller of RunQueued.
        workers.Run(() => throw new InvalidOperationException("stepped worker failure"));
        workers.Run(() => order.Add("third"));

        workers.RunQueued();

        Assert.Equal(["first", "third", "queued by first"], order);
        Assert.Equal(0, workers.QueuedCount);
        Assert.True(log.Has(LogLevel.Error, "stepped worker failure"));
    }

    [Fact]
    public void Work_that_does_not_finish_in_time_fails_the_step()
    {
        using var folder = new TempFolder();
        using var release = new ManualResetEventSlim();
        var host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = folder.Path,
            Workers = new SteppedWorkers(TimeSpan.FromMilliseconds(50)),
        });
        // This work blocks until the event is set, far beyond the 50 ms limit, so the step must
        // give up with an exception instead of hanging.
        host.Runtime.Workers.Run(() => release.Wait());

        Assert.Throws<TimeoutException>(() => host.Step());
        // Lets the blocked worker finish, so that no waiting thread is left behind by the test.
        release.Set();
    }

    [Fact]
    public void Steps_with_no_work_queued_allocate_nothing_for_the_workers()
    {
        var workers = new SteppedWorkers();
        // One real run first gets any one-time set-up out of the way, so that it is not counted
        // below.
        workers.Run(() => { });
        workers.RunQueued();

        // Counts this thread's allocations only, so tests running in parallel cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) workers.RunQueued();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_runtime_without_a_host_uses_the_thread_pool()
    {
        using var folder = new TempFolder();
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = folder.Path });

        Assert.Same(ThreadPoolWorkers.Shared, runtime.Workers);
    }
}
