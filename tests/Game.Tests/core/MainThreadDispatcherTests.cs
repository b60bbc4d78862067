/*
 * Checks that actions queued on MainThreadDispatcher wait for the host's next step and then run on
 * the thread that steps it, in the order they were queued. One test queues from several worker
 * threads at once, and the other queues a failing action between good ones.
 */
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.core;

public class MainThreadDispatcherTests
{
    [Fact]
    public async Task Actions_from_several_worker_threads_run_on_the_main_thread_in_queue_order()
    {
        using var test = new GameTestHost();
        var dispatcher = MainThreadDispatcher.Instance;
        var ran = new List<(int Thread, int Worker, int Item)>();
        var order = new List<(int Worker, int Item)>();
        await Task.WhenAll(Enumerable.Range(0, 4).Select(worker => Task.Run(() =>
        {
            for (var item = 0; item < 25; item++)
            {
                // A for loop has one variable for all its passes. Without this copy, a queued
                // action would read the value item has when it runs, which is 25 once the loop has
                // ended.
                var w = worker;
                var i = item;
                // The lock makes recording and queueing one step. Otherwise another worker could
                // queue between the two lines, and the recorded order would no longer match the
                // queue.
                lock (order)
                {
                    order.Add((w, i));
                    dispatcher.Enqueue(() => ran.Add((Environment.CurrentManagedThreadId, w, i)));
                }
            }
        })));
        Assert.Empty(ran);

        test.Step();

        Assert.Equal(100, ran.Count);
        // After the await the test may continue on a different thread, so the id is read here,
        // with no await between Step and this check.
        Assert.All(ran, r => Assert.Equal(Environment.CurrentManagedThreadId, r.Thread));
        Assert.Equal(order, ran.Select(r => (r.Worker, r.Item)));
    }

    [Fact]
    public void A_throwing_action_is_logged_and_does_not_hold_back_the_rest()
    {
        using var test = new GameTestHost();
        var log = new Engine.Diagnostics.CollectingLogSink();
        Engine.Diagnostics.Log.AddSink(log);
        try
        {
            var dispatcher = MainThreadDispatcher.Instance;
            var ran = new List<string>();
            dispatcher.Enqueue(() => ran.Add("first"));
            dispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
            dispatcher.Enqueue(() =>
            {
                ran.Add("second");
                // This is queued while the step is already running the queue, and it is still
                // expected to run in that same step.
                dispatcher.Enqueue(() => ran.Add("queued by an item"));
            });

            test.Step();

            Assert.Equal(["first", "second", "queued by an item"], ran);
            Assert.True(log.Contains("boom"));
        }
        finally
        {
            // The log is static, so a sink left behind would go on collecting lines from other
            // tests.
            Engine.Diagnostics.Log.RemoveSink(log);
        }
    }
}
