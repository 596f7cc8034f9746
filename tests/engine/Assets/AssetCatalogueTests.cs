/*
 * Checks how AssetCatalogue finds, shares and releases assets, in a content folder written anew
 * for each test. The constructor writes the files first and then opens a HeadlessHost on the
 * folder; the tests call the static catalogue and let the host finish its background loads.
 * Dispose closes the host before the folder it reads from.
 */
using Tavrin.Engine.Assets;

namespace Tavrin.Engine.Tests.Assets;

public sealed class AssetCatalogueTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly HeadlessHost _host;

    public AssetCatalogueTests()
    {
        Directory.CreateDirectory(_folder.PathOf("content/texts"));
        // Lies beside the content folder, so "../secret" would reach it if addresses were taken as
        // paths.
        _folder.Write("secret.txt", "outside");
        _folder.Write("content/texts/CN.lang.txt", "你好");
        _folder.Write("content/broken.png", "not a picture");
        _host = new HeadlessHost(_folder.PathOf("content"));
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Loads_of_one_address_share_an_asset_until_the_last_releases_it()
    {
        // Two loads are two holds: the first release leaves one, the second none, and a later load
        // makes a new object.
        var awaited = AssetCatalogue.LoadAsync<TextAsset>("CN.lang");
        var text = AssetCatalogue.Load<TextAsset>("CN.lang");
        Assert.Equal("你好", text?.Text);
        Assert.Same(text, _host.Finish(awaited));

        AssetCatalogue.Release(text);
        Assert.Equal(1, AssetCatalogue.HeldCount);

        AssetCatalogue.Release(text);
        Assert.Equal(0, AssetCatalogue.HeldCount);
        Assert.NotSame(text, AssetCatalogue.Load<TextAsset>("CN.lang"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    [InlineData("../secret")]
    [InlineData("texts/CN.lang")]
    public void An_address_is_a_name_of_the_right_kind_and_never_a_path(string address) =>
        Assert.Null(AssetCatalogue.Load<TextAsset>(address));

    [Fact]
    public void A_damaged_file_yields_nothing_and_is_named_in_the_log()
    {
        Assert.Null(_host.Finish(AssetCatalogue.LoadAsync<Picture>("broken")));

        Assert.Contains("broken.png", Assert.Single(_host.Log.Errors));
        Assert.Equal(0, AssetCatalogue.HeldCount);
    }
}
