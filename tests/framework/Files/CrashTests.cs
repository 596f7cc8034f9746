using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tavrin.Framework.Assets;
using TavrinProto;

namespace Tavrin.Framework.Tests.Files;

public sealed class CrashTests
{
    private const string RewriteOption = "--rewrite-until-killed";
    private const int Kills = 20;
    private const int LongestLifeMilliseconds = 30;

    // A victim whose test run was itself killed must not go on writing for ever.
    private const int MostRewrites = 1000;

    // Large, so that much of the victim's time is spent in the middle of a write.
    private const int NameLength = 2_000_000;

    [Fact]
    public void A_process_killed_while_it_rewrites_a_record_leaves_a_whole_one()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("player0.save");

        for (var kill = 0; kill < Kills; kill++)
        {
            using var victim = StartVictim(path);
            Assert.NotNull(victim.StandardOutput.ReadLine());
            // Only to vary the moment of the kill. The record must be whole at any.
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            victim.Kill();
            victim.WaitForExit();

            Assert.True(ResourceManager.TryLoadPbFromDisk<PlayerInfo>(path, out var survivor));
            Assert.True(survivor.Equals(Record('a')) || survivor.Equals(Record('b')));
        }
    }

    /// <summary>The victim is this same program, which never gets as far as its test runner.</summary>
    [ModuleInitializer]
    internal static void RewriteUntilKilledIfAsked()
    {
        if (Environment.GetCommandLineArgs() is not [_, RewriteOption, var path])
            return;

        using var host = new HeadlessHost(Path.GetDirectoryName(path), Path.GetDirectoryName(path));
        var (first, second) = (Record('a'), Record('b'));
        for (var i = 0; i < MostRewrites; i++)
        {
            ResourceManager.StorePbToDisk(first, path);
            host.Finish(ResourceManager.StorePbToDiskAsync(second, path));
            Console.WriteLine("saved");
        }

        Environment.Exit(1);
    }

    private static Process StartVictim(string path)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(CrashTests).Assembly.Location, RewriteOption, path]);
        start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    private static PlayerInfo Record(char letter) => new() { PlayerName = new string(letter, NameLength) };
}
