/*
 * Boots the composed game headless on a temporary data folder and drives it through three loops on
 * the same runtime: dropping the toppings, an untimed warm-up, then the measured frames. A local
 * function tilts the device before each warm-up and measured frame, and its clock runs on from one
 * loop into the next, so the motion has no jump where measuring starts. Per-frame times go into an
 * array for the mean, percentile and maximum, while allocations are summed and split with the help
 * of a probe in the fixed-step stage.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Hosting;
using Ruvirev;
using Ruvirev.Virurar;

namespace Bench;

/// <summary>
/// The drink scene as a player loads it, composed as the game is: the glass filled, 21 toppings dropped in through
/// their buttons, bubbles rising and foam rippling, the device swept back and forth through 25 degrees either way
/// (the liquid sloshes up to just below the mouth, so nothing is drunk or eaten and the scene stays this full).
/// Reports frame mean and 99th percentile and bytes allocated per frame, as the engine scene's figures are.
/// </summary>
internal static class DrinkSceneBenchmark
{
    private const int Toppings = 21;
    private const float SweepDegrees = 25f;
    private const float SweepSeconds = 4f;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 600;
    private const double FrameSeconds = 1.0 / 60.0;

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("virurar-bench-drink-").FullName;
        try
        {
            var host = new HeadlessHost(new RuntimeOptions
            {
                DataFolder = folder,
                RandomSeed = 7,
                ResourceRoots = [Path.Combine(AppContext.BaseDirectory, "Resources")],
            });
            var runtime = host.Runtime;
            GameComposition.Compose(runtime, new GameOverrides { AudioBackend = new Platform.Audio.NullAudioBackend(), Environment = _ => null });
            host.Boot(SceneID.MainGame);
            host.StepSeconds(5.2, FrameSeconds);
            Log.Enabled = false;
            var buttons = runtime.FindObjectsOfType<ItemButtonIngame>(includeInactive: true).Where(b => b.ToppingTemplate is not null).ToArray();
            // Takes the buttons in turn, starting over when there are fewer than 21, so at least
            // one must exist for the modulo. The 15 frames after each press space the drops a
            // quarter of a second apart.
            for (var i = 0; i < Toppings; i++)
            {
                buttons[i % buttons.Length].OnCreateTopping();
                host.StepFrames(15, FrameSeconds);
            }

            var time = 0.0;
            void Sweep()
            {
                time += FrameSeconds;
                // A full swing takes 4 s, or 240 frames: at 1 s the sine is 1 and the tilt 25
                // degrees, giving an acceleration of about (0.42, -0.91, 0), still of length 1.
                var degrees = SweepDegrees * MathF.Sin((float)(time / SweepSeconds * Math.Tau));
                var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
                host.Input.SetAcceleration(new Vector3(sin, -cos, 0f));
            }

            for (var i = 0; i < WarmUpFrames; i++)
            {
                Sweep();
                host.Step(FrameSeconds);
                runtime.Rendering.Build();
            }

            // Installed only after the warm-up because its byte count just grows; this way it
            // covers the same 600 frames as the allocated total and can be subtracted from it.
            var probe = new PhysicsAllocationProbe();
            probe.Install(runtime);
            var frame = new double[MeasuredFrames];
            var allocated = 0L;
            var watch = new Stopwatch();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                Sweep();
                // Read after the sweep and before the watch starts, so setting the input is not
                // counted. The counter covers this thread alone.
                var before = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                host.Step(FrameSeconds);
                runtime.Rendering.Build();
                frame[i] = watch.Elapsed.TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            var perFrame = allocated / (double)MeasuredFrames;
            var inPhysics = probe.Bytes / (double)MeasuredFrames;
            var floating = runtime.FindObjectsOfType<ToppingBehaviour>().Length;
            var bubbles = runtime.FindObjectsOfType<BubleBehaviour>().Length;
            Console.WriteLine($"drink scene frame (input, physics, updates, draw list): mean {frame.Average():F3} ms, p99 {Percentile99(frame):F3} ms, max {frame.Max():F3} ms");
            Console.WriteLine($"drink scene allocated per frame: {perFrame:F0} bytes, of which the physics steps with their contact callbacks {inPhysics:F0} bytes, the rest (updates, routines, tweens, draw list) {perFrame - inPhysics:F0} bytes");
            Console.WriteLine($"drink scene: {floating} toppings in the glass, {bubbles} bubbles, {runtime.Rendering.DrawList.Count} draw commands");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Percentile99(double[] samples)
    {
        var sorted = samples.Order().ToArray();
        // Nearest rank: 600 samples give rank 594, index 593, leaving six slower frames above it.
        // An empty array would give index -1 and throw.
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }
}
