/*
 * Checks loading by address from the content folder and sounds by path from disk. The constructor
 * writes the same small files before each test, and an address is the file's name without its
 * extensions. Asynchronous loads are handed to Host.Finish, which gives their result or throws
 * their error. Failure takes two forms here: a group load throws, while a plain load or a missing
 * sound gives null.
 */
using Tavrin.Engine.Assets;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Compression;

namespace Tavrin.Framework.Tests.Assets;

public sealed class AssetLoadingTests : HostedTests
{
    public AssetLoadingTests()
    {
        File.WriteAllText(ContentPath("plain.chart"), "notes");
        File.WriteAllBytes(ContentPath("packed.chart.br"), TavrinCompressor.CompressString("notes"));
        File.WriteAllText(ContentPath("table.csv"), "Level\n7\n");
        File.WriteAllText(ContentPath("record.txt"), """{"Level":8}""");
    }

    [Theory]
    [InlineData("plain", false)]
    [InlineData("packed", true)]
    public void A_bytes_asset_gives_each_caller_its_own_plain_bytes(string address, bool isCompressed)
    {
        var asset = Host.Finish(ResourceManager.LoadAsync<BytesAsset>(address));
        // Spoils the array that was handed out. The later read must still give "notes", so Bytes
        // has to return a fresh copy each time, even after the release.
        asset.Bytes[0] = 0;
        ResourceManager.Release(asset);

        Assert.Equal("notes"u8.ToArray(), asset.Bytes);
        Assert.Equal((isCompressed, 0), (asset.CompressFlag, AssetCatalogue.HeldCount));
    }

    /// <summary>
    /// "table" does exist, but as a CSV file, so asking for it as bytes must fail just like a
    /// missing name. The valid "plain" beside it doesn't save the group.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("table")]
    public void An_address_without_an_asset_of_that_kind_fails_the_task_and_its_group(string address)
    {
        var group = ResourceManager.LoadGroup<BytesAsset>(["plain", address]);

        Assert.StartsWith($"Load Asset:{address} ", Assert.Throws<AssetException>(() => Host.Finish(group)).Message);
        Assert.Null(ResourceManager.Load<BytesAsset>(address));
        Assert.False(ResourceManager.IsInCatalogue<BytesAsset>(address));
    }

    [Fact]
    public void A_group_has_one_entry_for_each_address()
    {
        // "plain" is asked for twice, and the repeat must neither throw nor add a second entry.
        var group = Host.Finish(ResourceManager.LoadGroup<BytesAsset>(["plain", "packed", "plain"]));

        Assert.Equal(["plain", "packed"], group.Keys);
    }

    [Fact]
    public void Text_assets_load_as_records()
    {
        Assert.Equal(7, Assert.Single(ResourceManager.LoadCSV<Row>("table")).Level);
        Assert.Equal(7, Assert.Single(Host.Finish(ResourceManager.LoadCSVAsync<Row>("table"))).Level);
        Assert.Equal(8, Host.Finish(ResourceManager.LoadJSON<Row>("record"))?.Level);
    }

    [Fact]
    public void A_sound_file_loads_from_disk_or_leaves_one_line_in_the_log()
    {
        // The header of a 48 kHz, 16-bit mono file, and two samples.
        File.WriteAllBytes(DataPath("click.wav"), Convert.FromHexString(
            "524946462800000057415645666D7420100000000100010080BB00000077010002001000646174610400000000400000"));

        // The data chunk holds 4 bytes and a 16-bit mono frame takes 2, hence 2 frames.
        Assert.Equal(2, Host.Finish(ResourceManager.LoadAudioClipFromDiskAsync(DataPath("click.wav")))?.Frames);
        Assert.Null(Host.Finish(ResourceManager.LoadAudioClipFromDiskAsync(DataPath("missing.wav"))));
        // Single covers both loads, so the successful one must have logged nothing.
        Assert.Contains("missing.wav", Assert.Single(Host.Log.Messages));
    }

    /// <summary>
    /// The loaders fill the public field by its name, from a CSV column or a JSON property.
    /// </summary>
    public sealed class Row
    {
        public int Level;
    }
}
