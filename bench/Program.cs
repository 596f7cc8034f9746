/*
 * Gathers the benchmarks as subcommands of one root command, runs the one that the arguments name,
 * and returns its exit code as the process's own.
 */
using System.CommandLine;
using Tavrin.Bench.Frames;
using Tavrin.Bench.Input;
using Tavrin.Bench.Playing;
using Tavrin.Bench.Sound;
using Tavrin.Bench.Start;
using Tavrin.Bench.Touring;

// A benchmark can be reached from the command line only if its command stands in this list.
RootCommand benchmarks = new("Tavrin's benchmarks. Each prints its figures as one JSON object on its last line.")
{
    PlayBenchmark.Command,
    StartBenchmark.Command,
    ScreensBenchmark.Command,
    SongBenchmark.Command,
    EndBenchmark.Command,
    MemoryBenchmark.Command,
    DenseChartCommand.Command,
    DrawBenchmark.Command,
    IdleBenchmark.Command,
    KeyStampBenchmark.Command,
    JudgedTimeBenchmark.Command,
    SoundBenchmark.Command,
    ClockBenchmark.Command,
};

// Otherwise a file name that begins with @ would be read as a list of arguments.
return benchmarks.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
