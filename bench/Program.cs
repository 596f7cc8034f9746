using System.CommandLine;
using Tavrin.Bench.Frames;
using Tavrin.Bench.Input;
using Tavrin.Bench.Playing;
using Tavrin.Bench.Sound;

RootCommand benchmarks = new("Tavrin's benchmarks. Each prints its figures as one JSON object on its last line.")
{
    PlayBenchmark.Command,
    SongBenchmark.Command,
    DenseChartCommand.Command,
    DrawBenchmark.Command,
    IdleBenchmark.Command,
    KeyStampBenchmark.Command,
    SoundBenchmark.Command,
};

return benchmarks.Parse(args).Invoke();
