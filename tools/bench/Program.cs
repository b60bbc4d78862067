using Bench;

return FrameCostBenchmark.Run(args);
