using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Launching;

/// <summary>How the program was asked to start.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tavrin");

    public string ContentFolder { get; init; } = BuiltContentFolder();

    public PixelSize WindowSize { get; init; } = new(1280, 720);

    public bool Fullscreen { get; init; }

    /// <summary>A developer scene to open in place of the game.</summary>
    public string? Scene { get; init; }

    public bool Verbose { get; init; }

    // A published game has its content beside it; a built one lies in artifacts/bin/<project>/<configuration>.
    private static string BuiltContentFolder()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        var built = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content"));
        return !Directory.Exists(beside) && Directory.Exists(built) ? built : beside;
    }
}
