/*
 * Pins down how ResourceManager reads and writes files: encoding, the order in which calls take
 * effect, where a failure surfaces, and what missing or damaged input gives. The tests share one
 * path property, but xUnit makes a new instance for each test, so a file never carries over from
 * one to the next. Host.Finish drives an asynchronous call to its end and passes on what it
 * throws.
 */
using System.Text;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Compression;
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.Framework.Tests.Files;

public sealed class FileTests : HostedTests
{
    private string FilePath => DataPath("file");

    [Fact]
    public void Text_is_written_without_a_byte_order_mark_and_read_with_or_without_one()
    {
        ResourceManager.WriteToDisk(FilePath, "é");
        // These two bytes are é in UTF-8; a byte order mark would put EF BB BF before them.
        Assert.Equal([0xC3, 0xA9], File.ReadAllBytes(FilePath));

        // Encoding.UTF8 does write the mark, so a loader that kept it would return a string with
        // an extra first character.
        File.WriteAllText(FilePath, "é", Encoding.UTF8);
        Assert.Equal("é", Host.Finish(ResourceManager.LoadFromDiskAsync(FilePath)));
    }

    [Fact]
    public void A_missing_file_reads_as_nothing_except_in_the_background()
    {
        var lines = ListenToLog();

        Assert.Equal("", ResourceManager.LoadFromDisk(FilePath));
        Assert.Null(ResourceManager.LoadJsonFromDisk<int[]>(FilePath));
        Assert.False(ResourceManager.TryLoadPbFromDisk<PlayerInfo>(FilePath, out _));
        Assert.Throws<FileNotFoundException>(() => Host.Finish(ResourceManager.LoadFromDiskAsync(FilePath)));
        Assert.Empty(lines);
    }

    [Fact]
    public void Writes_appends_and_reads_of_one_path_take_effect_in_the_order_of_their_calls()
    {
        for (var round = 0; round < 20; round++)
        {
            // Each store replaces the one before, so "9+" shows that the append came after the
            // last of the ten.
            for (var i = 0; i < 10; i++)
                ResourceManager.StoreJSONToDisk(i, FilePath);
            ResourceManager.AppendToDisk(FilePath, "+");
            Assert.Equal("9+" + Environment.NewLine, ResourceManager.LoadFromDisk(FilePath));

            ResourceManager.StoreJSONToDisk(10, FilePath);
            Assert.Equal("10", ResourceManager.LoadFromDisk(FilePath));

            ResourceManager.StoreJSONToDisk(11, FilePath);
            ResourceManager.WriteToDisk(FilePath, "last");
            // If the store of 11 could land after the direct write, it would have done so by the
            // time the background is idle.
            Background.WaitUntilIdle();
            Assert.Equal("last", File.ReadAllText(FilePath));
        }
    }

    [Fact]
    public void A_write_that_fails_reaches_its_caller_or_else_the_log()
    {
        var path = DataPath("no such folder/file");

        Assert.Throws<DirectoryNotFoundException>(() => ResourceManager.WriteToDisk(path, "a"));
        Assert.Throws<DirectoryNotFoundException>(
            () => Host.Finish(ResourceManager.StorePbToDiskAsync(new PlayerInfo(), path)));
        // Nothing is thrown here; the failure shows up after a step as the only error in the
        // host's log.
        ResourceManager.StoreJSONToDisk(1, path);
        Host.Step();

        Assert.StartsWith($"Cannot write {path}", Assert.Single(Host.Log.Errors));
    }

    [Fact]
    public void A_message_is_saved_as_it_was_at_the_call()
    {
        var record = new PlayerInfo { PlayerName = "Egg" };
        var saving = ResourceManager.StorePbToDiskAsync(record, FilePath);
        // Changed before the save is finished, so the file holds "Egg" only if the message was
        // captured at the call.
        record.PlayerName = "changed";
        Host.Finish(saving);

        Assert.Equal("Egg", PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(FilePath)).PlayerName);
    }

    [Fact]
    [Trait("Needs", "permissions")]
    public void A_message_loads_from_a_file_that_cannot_be_written()
    {
        ResourceManager.StorePbToDisk(new PlayerInfo { PlayerName = "Egg" }, FilePath);
        File.SetAttributes(FilePath, FileAttributes.ReadOnly);
        using var permissions = new ObeyingPermissions();
        // Proves that the file really refuses writing; otherwise the load below would pass even if
        // it opened the file for writing.
        Assert.Throws<UnauthorizedAccessException>(() => File.OpenWrite(FilePath));

        ResourceManager.TryLoadPbFromDisk<PlayerInfo>(FilePath, out var loaded);
        // Restored before the assertion, so that a failure does not leave a read-only file behind.
        File.SetAttributes(FilePath, FileAttributes.Normal);

        Assert.Equal("Egg", loaded?.PlayerName);
    }

    [Fact]
    public void A_compressed_message_is_the_Brotli_stream_of_its_bytes()
    {
        ResourceManager.StorePbToDiskWithCompress(new PlayerInfo { PlayerName = "A" }, FilePath);

        Assert.Equal([0x0A, 0x01, 0x41], TavrinCompressor.DecompressBytes(File.ReadAllBytes(FilePath)));
    }

    /// <summary>
    /// The first message is whole. No bytes at all parse as an empty message, which loads but holds
    /// nothing. The last announces five bytes of text and has one, so it fails to parse.
    /// </summary>
    [Theory]
    [InlineData("0A0141", true, true)]
    [InlineData("", true, false)]
    [InlineData("0A0541", false, false)]
    public void Damaged_bytes_are_reported_in_one_line_and_never_thrown(string hex, bool loads, bool holdsAnything)
    {
        var lines = ListenToLog();
        File.WriteAllBytes(FilePath, Convert.FromHexString(hex));

        Assert.Equal(loads, ResourceManager.TryLoadPbFromDisk<PlayerInfo>(FilePath, out _));
        Assert.Equal(holdsAnything, ResourceManager.TestPbLoadState<PlayerInfo>(Convert.FromHexString(hex)));
        Assert.Equal(loads ? 0 : 1, lines.Count);
        Assert.All(lines, line => Assert.StartsWith($"Error: Cannot read {FilePath}: ", line));
    }
}
