/*
 * Exercises the folder that the build writes to: which files it takes as current, what a failed
 * write leaves behind, what it clears away, and which source folders count towards a file's stamp.
 * Tests make small files whose text is their own stamp, then ask the folder about them or look at
 * the disk.
 */
using Tavrin.Content.Building;

namespace Tavrin.Content.Tests;

public sealed class BuildTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's files.
    /// </summary>
    private readonly TemporaryFolder _root = new();

    /// <summary>
    /// A new object on each use, so whatever it knows about earlier files must come from the disk,
    /// as it would in a later run of the build.
    /// </summary>
    private ContentFolder Folder => new(_root.Path);

    public void Dispose() => _root.Dispose();

    [Fact]
    public void A_file_is_current_until_its_sources_change_or_it_is_cut_short_or_deleted()
    {
        Make(Text("Songs/a.txt", stamp: "1"));

        Assert.True(Folder.IsCurrent(Text("Songs/a.txt", stamp: "1")));
        Assert.False(Folder.IsCurrent(Text("Songs/a.txt", stamp: "2")));
        // The ledger still holds the matching stamp here, so the answer has to come from the file
        // itself.
        _root.Write("Songs/a.txt", "");
        Assert.False(Folder.IsCurrent(Text("Songs/a.txt", stamp: "1")));
        File.Delete(_root.PathOf("Songs/a.txt"));
        Assert.False(Folder.IsCurrent(Text("Songs/a.txt", stamp: "1")));
    }

    [Fact]
    public void With_a_damaged_ledger_everything_is_due_again()
    {
        Make(Text("a.txt", stamp: "1"));

        _root.Write(".ledger", "");

        Assert.False(Folder.IsCurrent(Text("a.txt", stamp: "1")));
    }

    [Fact]
    public void An_interrupted_file_leaves_the_old_one_whole_and_is_still_due()
    {
        Make(Text("a.txt", stamp: "old"));

        // The write fails after its first bytes. Those must not have reached a.txt, and the new
        // stamp must not have been recorded.
        Assert.Throws<AggregateException>(() => Make(Interrupted("a.txt", stamp: "new")));

        Assert.Equal("old", File.ReadAllText(_root.PathOf("a.txt")));
        Assert.False(Folder.IsCurrent(Text("a.txt", stamp: "new")));
    }

    [Fact]
    public void Files_no_longer_wanted_are_removed_but_never_someone_elses()
    {
        _root.Write("mine.ogg", "");
        Make(Text("kept.txt", "1"), Text("stale.txt", "1"));
        Assert.Throws<AggregateException>(() => Make(Interrupted("half.txt", "1")));

        // The stamp differs from the one that was made, yet the file stays: what to keep is
        // decided by path.
        Folder.RemoveAllBut([Text("kept.txt", "2")]);

        var left = Directory.GetFiles(_root.Path).Select(Path.GetFileName).Order();
        Assert.Equal([".ledger", "kept.txt", "mine.ogg"], left);
    }

    [Fact]
    public void A_group_depends_on_its_own_folders_and_on_those_that_no_group_claims()
    {
        // Only the first group has a file, so Single picks its stamp; the second group serves just
        // to claim folders.
        static string StampOfFirst(string own, params string[] others) =>
            ContentGroup.Stamp([new([Text("a.txt", "").File], own), new([], others)]).Single().Stamp;

        Assert.NotEqual(StampOfFirst("Texts", "Tables"), StampOfFirst("Tables", "Texts"));
        // Once no group claims Tables, it counts for the first group too.
        Assert.NotEqual(StampOfFirst("Texts", "Tables"), StampOfFirst("Texts"));
        // A second claim on Texts does not take it away from the first group.
        Assert.Equal(StampOfFirst("Texts", "Tables"), StampOfFirst("Texts", "Tables", "Texts"));
    }

    private static StampedFile Text(string path, string stamp) => new(ContentFile.OfLines(path, () => [stamp]), stamp);

    private static StampedFile Interrupted(string path, string stamp) => new(new(path, stream =>
    {
        stream.Write("half"u8);
        throw new IOException("The disk is full.");
    }), stamp);

    private void Make(params StampedFile[] files) => Folder.Make(files, onMade: _ => { });
}
