/*
 * Picks a benchmark by the arguments and returns its result as the process exit code.
 */
using Bench;

// Without arguments the drink scene runs only if the engine benchmark returned 0; the measuring
// flag with no command after it falls to the usage text and exit code 2.
return args switch
{
    [StartupBenchmark.Mode] => StartupBenchmark.Run(),
    [HomeStartupBenchmark.Mode] => HomeStartupBenchmark.Run(),
    [BareWindow.Flag] => BareWindow.Run(),
    [ChildMeasure.Flag, .. var command] when command.Length > 0 => ChildMeasure.Run(command),
    [] => FrameCostBenchmark.Run(args) is var engine and not 0 ? engine : DrinkSceneBenchmark.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"usage: bench            the engine's frame cost, its ratio to the bare physics step, then the drink scene's\n       bench {StartupBenchmark.Mode}    the game's first frame against a bare Raylib-cs window (needs a display)\n       bench {HomeStartupBenchmark.Mode}       the game to its home scene, and the start-up's own waits in it (needs a display)");
    return 2;
}
