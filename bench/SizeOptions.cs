using System.CommandLine;
using Tavrin.Engine.Rendering;

namespace Tavrin.Bench;

/// <summary>The two options that give a benchmark's window its size.</summary>
internal sealed class SizeOptions
{
    public Option<int> Width { get; } = new("--width") { DefaultValueFactory = _ => 1280 };

    public Option<int> Height { get; } = new("--height") { DefaultValueFactory = _ => 720 };

    public PixelSize In(ParseResult given) => new(given.GetValue(Width), given.GetValue(Height));
}
