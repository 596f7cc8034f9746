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

// Otherwise a file name that begins with @ would be read as a list of arguments.
return benchmarks.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
