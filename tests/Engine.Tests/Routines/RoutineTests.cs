/*
 * Checks coroutines and awaited waits: when they start, what they wait for, which clock they
 * follow and what ends them. Start supplies a host and a Runner that owns the routines; the tests
 * start iterators on it, step the host and compare the marks or ticks left behind. Frames advance
 * only when a test steps the host, so each expectation follows from the steps taken before it. The
 * last test covers work posted to the main thread from elsewhere.
 */
using System.Collections;
using Engine.Routines;
using Engine.Tests.Support;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// Empty because it only has to be a component that can own routines.
    /// </summary>
    private sealed class Runner : MonoBehaviour
    {
    }

    /// <summary>
    /// The caller takes over the host and has to dispose it, which the tests do with a using on the
    /// returned value.
    /// </summary>
    private static (TestHost Test, Runner Runner) Start()
    {
        var test = new TestHost();
        var runner = new GameObject(test.Runtime, "runner").AddComponent<Runner>();
        return (test, runner);
    }

    private static IEnumerator WaitThen(YieldInstruction? wait, List<string> marks, string mark)
    {
        marks.Add("begin");
        yield return wait;
        marks.Add(mark);
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_null_resumes_next_frame()
    {
        var (test, runner) = Start();
        using var _ = test;
        var marks = new List<string>();
        runner.StartCoroutine(WaitThen(null, marks, "after"));
        // No frame has been stepped yet, so this mark was made inside StartCoroutine.
        Assert.Equal(["begin"], marks);
        test.Step();
        Assert.Equal(["begin", "after"], marks);
    }

    /// <summary>
    /// The last column is the wait in real time: a scaled wait takes seconds / timeScale, so 1 s at
    /// scale 0.5 needs 2 s, while a real-time wait takes its seconds at any scale, even 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f, 1.0)]
    [InlineData(1f, true, 1f, 1.0)]
    [InlineData(0.5f, false, 1f, 2.0)]
    [InlineData(0.5f, true, 1f, 1.0)]
    [InlineData(0f, true, 1f, 1.0)]
    public void Scaled_waits_follow_the_time_scale_and_real_time_waits_do_not(float timeScale, bool realtime, float seconds, double expectedRealSeconds)
    {
        var (test, runner) = Start();
        using var _ = test;
        test.Runtime.Clock.TimeScale = timeScale;
        var marks = new List<string>();
        YieldInstruction wait = realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
        runner.StartCoroutine(WaitThen(wait, marks, "done"));

        // Brackets the end of the wait: still pending 0.05 s before it, done 0.02 s after it. The
        // small 0.01 s steps keep frame length from blurring the result.
        test.Host.StepSeconds(expectedRealSeconds - 0.05, 0.01);
        Assert.DoesNotContain("done", marks);
        test.Host.StepSeconds(0.07, 0.01);
        Assert.Contains("done", marks);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_only()
    {
        var (test, runner) = Start();
        using var _ = test;
        test.Runtime.Clock.TimeScale = 0f;
        var marks = new List<string>();
        runner.StartCoroutine(WaitThen(new WaitForSeconds(0.1f), marks, "scaled"));
        runner.StartCoroutine(WaitThen(new WaitForSecondsRealtime(0.1f), marks, "real"));
        // Five real seconds are far beyond both 0.1 s waits, so the missing scaled mark shows a
        // frozen wait and not a short run.
        test.Host.StepSeconds(5);
        Assert.Equal(["begin", "begin", "real"], marks);
        test.Runtime.Clock.TimeScale = 1f;
        test.Host.StepSeconds(0.2);
        Assert.Contains("scaled", marks);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent_and_conditions_are_checked_each_frame()
    {
        var (test, runner) = Start();
        using var _ = test;
        var marks = new List<string>();
        var gate = false;
        IEnumerator Inner()
        {
            marks.Add("inner");
            yield return new WaitUntil(() => gate);
            marks.Add("inner done");
        }
        IEnumerator Outer()
        {
            // Yielding an iterator runs it as part of this routine, beginning at once: its first
            // mark is there before any step.
            yield return Inner();
            marks.Add("outer done");
            yield return new WaitWhile(() => gate);
            marks.Add("released");
        }
        runner.StartCoroutine(Outer());
        Assert.Equal(["inner"], marks);
        test.Step(3);
        gate = true;
        // One frame is enough for the condition to pass, Inner to finish and Outer to go on to its
        // WaitWhile, which then holds because gate is true.
        test.Step();
        Assert.Equal(["inner", "inner done", "outer done"], marks);
        gate = false;
        test.Step();
        Assert.Equal("released", marks[^1]);
    }

    [Fact]
    public void A_routine_can_wait_for_another_and_for_the_end_of_the_frame()
    {
        var (test, runner) = Start();
        using var _ = test;
        var marks = new List<string>();
        var first = runner.StartCoroutine(WaitThen(new WaitForSeconds(0.5f), marks, "first"));
        IEnumerator Second()
        {
            // Waits on the handle of a routine already running. Second leaves no mark before this,
            // hence the single "begin".
            yield return first;
            marks.Add("second");
            yield return new WaitForEndOfFrame();
            marks.Add("end of frame");
        }
        runner.StartCoroutine(Second());
        test.Host.StepSeconds(0.6);
        Assert.Equal(["begin", "first", "second", "end of frame"], marks);
    }

    [Fact]
    public void Routines_end_with_their_owner_deactivated_or_destroyed_and_a_throwing_step_ends_only_itself()
    {
        var (test, runner) = Start();
        using var _ = test;
        var ticks = 0;
        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        IEnumerator Throw()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        runner.StartCoroutine(Tick());
        runner.StartCoroutine(Throw());
        // Tick counts once on starting and once per step, making 3. Throw fails in the first of
        // these steps, yet the exception stays inside the routine system and Tick goes on.
        test.Step(2);
        Assert.Equal(3, ticks);
        runner.GameObject.SetActive(false);
        test.Step(2);
        // Reactivating the owner does not revive its routines, so the count stays at 3.
        runner.GameObject.SetActive(true);
        test.Step(2);
        Assert.Equal(3, ticks);

        // Starting adds the fourth tick at once; destroying the owner prevents any further one.
        runner.StartCoroutine(Tick());
        MonoBehaviour.Destroy(runner.GameObject);
        test.Step(2);
        Assert.Equal(4, ticks);
        Assert.Equal(0, test.Runtime.Routines.Count);
    }

    [Fact]
    public void Awaited_engine_waits_resume_on_the_main_thread_after_the_wait()
    {
        var (test, runner) = Start();
        using var _ = test;
        var mainThread = Environment.CurrentManagedThreadId;
        var resumedOn = -1;
        var resumedAt = -1f;
        async void Flow()
        {
            await test.Runtime.Routines.WaitAsync(new WaitForSeconds(0.5f), runner);
            resumedOn = Environment.CurrentManagedThreadId;
            resumedAt = test.Runtime.Clock.Time;
        }
        // Goes through RunOnce so that the await begins inside the next frame and not between
        // frames.
        runner.StartCoroutine(RunOnce(Flow));
        test.Step();
        test.Host.StepSeconds(0.45);
        // Only 0.45 s have passed since that frame, so the initial -1, which is no thread id, must
        // still be there.
        Assert.Equal(-1, resumedOn);
        test.Host.StepSeconds(0.1);
        Assert.Equal(mainThread, resumedOn);
        Assert.InRange(resumedAt, 0.5f, 0.55f);
    }

    /// <summary>Runs the action in the next frame's routine pass, inside the frame, as game code runs.</summary>
    private static IEnumerator RunOnce(Action action)
    {
        yield return null;
        action();
    }

    [Fact]
    public async Task Work_posted_from_another_thread_runs_in_a_later_frame_on_the_main_thread()
    {
        using var test = new TestHost();
        var ran = new List<int>();
        await Task.Run(() => test.Runtime.MainThread.Post(_ => ran.Add(Environment.CurrentManagedThreadId), null));
        // The await guarantees that Post has returned, so an empty list shows that it only queues
        // the work.
        Assert.Empty(ran);
        test.Step();
        // The id is read after the await, on the thread that has just called Step; this need not
        // be the thread the test began on.
        Assert.Equal([Environment.CurrentManagedThreadId], ran);
    }
}
