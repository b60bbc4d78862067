using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;

namespace Bench;

/// <summary>
/// Steps the benchmark scene headless for 600 frames with the gravity turning a degree a frame and reports
/// the mean and 99th-percentile frame cost, the cost of building the draw list, and managed bytes allocated
/// per steady frame. Frame by frame, interleaved with it, a bare physics world of the same bodies takes the same
/// steps; the engine frame as a ratio to that step is the figure to steer by on a noisy machine.
/// </summary>
internal static class FrameCostBenchmark
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;
    private const double FrameSeconds = 1.0 / 60.0;

    public static int Run(string[] args)
    {
        Log.Enabled = false;
        var folder = Directory.CreateTempSubdirectory("virurar-bench-").FullName;
        try
        {
            var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder, RandomSeed = 7 });
            var runtime = host.Runtime;
            runtime.Scenes.Register(0, "Bench", (rt, _) => BenchScene.Build(rt));
            host.Boot();
            var bare = new BarePhysicsWorld(runtime.Clock.FixedDeltaTime);

            var angle = 0f;
            void Turn()
            {
                angle += 1f;
                var gravity = Mathf.Rotate(new Vector2(0f, -9.81f), angle);
                runtime.Physics.Gravity = gravity;
                bare.SetGravity(gravity);
            }

            for (var i = 0; i < WarmUpFrames; i++)
            {
                Turn();
                host.Step(FrameSeconds);
                runtime.Rendering.Build();
                bare.Frame(FrameSeconds);
            }

            var frame = new double[MeasuredFrames];
            var drawList = new double[MeasuredFrames];
            var physicsAlone = new double[MeasuredFrames];
            var allocated = 0L;
            var watch = new Stopwatch();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                Turn();
                var before = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                host.Step(FrameSeconds);
                frame[i] = watch.Elapsed.TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                watch.Restart();
                runtime.Rendering.Build();
                drawList[i] = watch.Elapsed.TotalMilliseconds;
                watch.Restart();
                bare.Frame(FrameSeconds);
                physicsAlone[i] = watch.Elapsed.TotalMilliseconds;
            }

            // The physics library allocates inside its own step; measure a step alone to tell its share apart.
            var stepsPerFrame = FrameSeconds / runtime.Clock.FixedDeltaTime;
            var beforeSteps = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < MeasuredFrames; i++) runtime.Physics.Simulate(runtime.Clock.FixedDeltaTime);
            var perStep = (GC.GetAllocatedBytesForCurrentThread() - beforeSteps) / (double)MeasuredFrames;
            var perFrame = allocated / (double)MeasuredFrames;

            Report("frame (input, physics, updates, draw list)", frame);
            Report("draw list alone", drawList);
            Report("bare physics world, same bodies and steps", physicsAlone);
            Console.WriteLine($"engine frame / bare physics: mean {frame.Average() / physicsAlone.Average():F2}x, p99 {Percentile99(frame) / Percentile99(physicsAlone):F2}x");
            Console.WriteLine($"allocated per frame: {perFrame:F0} bytes, of which the physics step {perStep * stepsPerFrame:F0} bytes ({perStep:F0} per 50 Hz step), the rest {Math.Max(0, perFrame - perStep * stepsPerFrame):F0} bytes");
            Console.WriteLine($"draw commands: {runtime.Rendering.DrawList.Count}, bodies: {BenchScene.Bodies}, sprites: {BenchScene.Sprites}, widgets: {BenchScene.Widgets}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Report(string what, double[] samples) =>
        Console.WriteLine($"{what}: mean {samples.Average():F3} ms, p99 {Percentile99(samples):F3} ms, max {samples.Max():F3} ms");

    private static double Percentile99(double[] samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }
}
