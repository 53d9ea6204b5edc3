using Zephrin.Bench;

var benchmarks = Benchmark.Discover();
if (args.Length == 0 || benchmarks.Find(benchmark => benchmark.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine($"Usage: bench {string.Join(" | ", benchmarks.Select(benchmark => benchmark.Name))}");
    return 2;
}

var figures = new Figures();
chosen.Run(figures, args[1..]);
return figures.TargetsMet ? 0 : 1;
