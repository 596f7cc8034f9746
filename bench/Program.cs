using System.CommandLine;
using Tavrin.Bench.Frames;
using Tavrin.Bench.Input;

RootCommand benchmarks = new("Tavrin's benchmarks. Each prints its figures as one JSON object on its last line.")
{
    IdleBenchmark.Command,
    KeyStampBenchmark.Command,
};

return benchmarks.Parse(args).Invoke();
