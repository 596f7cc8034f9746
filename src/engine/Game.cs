using Tavrin.Engine.Sound;

namespace Tavrin.Engine;

/// <summary>The running program, as the game's own code sees it.</summary>
public static class Game
{
    private static readonly PerRun<IHost?> RunningHost = new();
    private static readonly PerRun<int> FrameRate = new();
    private static readonly PerRun<bool> Quitting = new();

    /// <summary>A writable folder that outlasts the run.</summary>
    public static string DataFolder => Host.DataFolder;

    public static string ContentFolder => Host.ContentFolder;

    public static ISoundCard SoundCard => Host.SoundCard;

    /// <summary>Frames a second; 0 follows the display.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static bool IsQuitting => Quitting.Value;

    internal static bool IsRunning => RunningHost.Value is not null;

    internal static IHost Host
    {
        get => RunningHost.Value ?? throw new InvalidOperationException("No game is running.");
        set => RunningHost.Value = value;
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Quitting.Value = true;
}
