/*
 * Checks how ScoreManager keeps the player's plays in memory and in player0.save, a PlayerInfo in
 * protobuf form. Most tests put a file in the data folder, call Start, save plays, and then
 * compare the file or the static ScoreManager with what they expect. A save may finish later than
 * the call that asks for it, so host.Finish(WaitForStore()) comes before the file is read; its
 * result tells whether the save succeeded. A second Start ends the running game, with a last
 * attempt to write what is unsaved, and reads the record anew.
 */
using System.Text;
using Google.Protobuf;
using Tavrin.App.Progress;
using Tavrin.Engine.Storage;
using Tavrin.Support;
using TavrinProto;
using static Tavrin.App.Tests.Services;

namespace Tavrin.App.Tests.Progress;

public sealed class PlayerRecordTests : IDisposable
{
    private const string RecordName = "player0.save";

    private readonly Services _services = new();

    public void Dispose() => _services.Dispose();

    [Fact]
    public void Every_play_survives_a_restart_and_only_a_higher_score_becomes_the_best()
    {
        _services.Start();
        Assert.Equal((true, "An Egg"), (ScoreManager.IsFirstEnter, ScoreManager.PlayerInfo.PlayerName));
        // The second argument of Play is the number of Perfects; difficulty Sp and chapter _1 are
        // the defaults.
        var (first, equal, higher) = (Play("A", 5000), Play("A", 5000), Play("A", 5001));

        ScoreManager.SetPlayerName("Mira");
        Assert.Equal((true, null), ScoreManager.SaveScoreAndCheckNewBest(first));
        Assert.False(ScoreManager.SaveScoreAndCheckNewBest(equal).IsNewBest);
        // The first two plays are equal in value, so only Same can tell that the earlier one
        // stayed the best. After the restart the plays are parsed anew, and can be compared by
        // value alone.
        Assert.Same(first, ScoreManager.QueryBestScore(Chapter._1, "A", Hard.Sp));
        Assert.Equal((true, first), ScoreManager.SaveScoreAndCheckNewBest(higher));
        _services.Start();

        Assert.Equal((false, "Mira"), (ScoreManager.IsFirstEnter, ScoreManager.PlayerInfo.PlayerName));
        Assert.Equal([first, equal, higher], ScoreManager.PlayerInfo.Scores);
        Assert.Equal(higher, ScoreManager.BestScores["_1/A/Sp"]);
        Assert.Null(ScoreManager.QueryBestScore(Chapter._1, "A", Hard.Cm));
    }

    [Fact]
    public void An_unreadable_record_is_kept_under_a_name_that_overwrites_nothing()
    {
        _services.Data.Write("player0.save", "damaged");
        // The name ending in 1 is taken, so the damaged record must go to the next number, 2.
        _services.Data.Write("player0.save.unreadable-1", "an earlier one");

        var host = _services.Start();

        Assert.True(ScoreManager.IsFirstEnter);
        Assert.Equal("damaged", File.ReadAllText(_services.Data.PathOf("player0.save.unreadable-2")));
        Assert.Equal("an earlier one", File.ReadAllText(_services.Data.PathOf("player0.save.unreadable-1")));
        Assert.Contains("unreadable-2", Assert.Single(host.Log.Errors));
    }

    [Theory]
    [InlineData("device", FileKind.Device, 0)]
    [InlineData("folder", FileKind.Folder, 0)]
    [InlineData("huge", FileKind.File, OddFiles.HugeBytes)]
    public void A_device_a_folder_or_a_huge_file_in_place_of_the_record_is_kept_aside_and_a_new_record_begins(
        string kind, FileKind kept, long keptBytes)
    {
        OddFiles.Make(kind, _services.Data.PathOf(RecordName));

        var host = _services.Start();

        Assert.True(host.Finish(ScoreManager.WaitForStore()));
        Assert.True(ScoreManager.IsFirstEnter);
        Assert.Contains("unreadable-1", Assert.Single(host.Log.Errors));
        // The kind and size show that the thing itself was set aside: a device is still a device,
        // and the huge file has kept its length.
        Assert.Equal(
            new FileStatus(kept, keptBytes), FileStatus.Of(_services.Data.PathOf($"{RecordName}.unreadable-1")));
        Assert.Equal(
            ScoreManager.DefaultPlayerInfo,
            PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(_services.Data.PathOf(RecordName))));
    }

    [Fact]
    public void A_damaged_record_on_a_full_disk_stays_in_place_until_the_plays_read_from_it_are_saved()
    {
        using var disk = SmallDisk.MountOver(_services.Data.Path, kilobytes: 256);
        SongScore[] plays = [.. Enumerable.Range(1, 5).Select(perfect => Play("A", perfect))];
        var damaged = CutInsideTheFourth(plays);
        _services.Data.Write(RecordName, damaged);
        disk.Fill();

        var host = _services.Start();
        Assert.False(host.Finish(ScoreManager.WaitForStore()));
        Assert.Equal(plays[..3], ScoreManager.PlayerInfo.Scores);
        // The disk is still full here, so the last attempt at the end of the run must leave the
        // damaged record alone too.
        _services.Stop();
        Assert.Equal(damaged, File.ReadAllBytes(_services.Data.PathOf(RecordName)));

        disk.Free();
        Assert.True(_services.Start().Finish(ScoreManager.WaitForStore()));

        var saved = PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(_services.Data.PathOf(RecordName)));
        Assert.Equal(plays[..3], saved.Scores);
        Assert.Equal(damaged, File.ReadAllBytes(_services.Data.PathOf($"{RecordName}.unreadable-1")));
        Assert.False(Path.Exists(_services.Data.PathOf($"{RecordName}.unreadable-2")));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void Whatever_is_left_where_a_save_writes_first_is_cleared_and_not_written_through(string kind)
    {
        using var elsewhere = new TemporaryFolder();
        var decoy = elsewhere.PathOf("decoy");
        File.WriteAllText(decoy, "untouched");
        var leftover = _services.Data.PathOf($"{RecordName}.tmp");
        if (kind == "link")
            File.CreateSymbolicLink(leftover, decoy);
        else
            OddFiles.Make(kind, leftover);

        // Start writes a record of its own when there is none, so no play is needed to make a save
        // meet the leftover.
        Assert.True(_services.Start().Finish(ScoreManager.WaitForStore()));

        Assert.Equal("untouched", File.ReadAllText(decoy));
        Assert.Equal(FileKind.File, FileStatus.Of(_services.Data.PathOf(RecordName)).Kind);
        // Had the save renamed the leftover link into place, the record would now point to the
        // decoy.
        Assert.Null(new FileInfo(_services.Data.PathOf(RecordName)).LinkTarget);
        Assert.False(Path.Exists(leftover));
    }

    [Fact]
    public void A_record_kept_elsewhere_behind_a_link_is_repaired_and_saved_there_and_the_link_stays()
    {
        using var synced = new TemporaryFolder();
        var target = synced.PathOf(RecordName);
        SongScore[] plays = [Play("A", 1), Play("A", 2), Play("A", 3)];
        var damaged = new PlayerInfo { PlayerName = "Mira", Scores = { plays } }.ToByteArray()[..^1];
        File.WriteAllBytes(target, damaged);
        File.CreateSymbolicLink(_services.Data.PathOf(RecordName), target);

        Assert.True(_services.Start().Finish(ScoreManager.WaitForStore()));
        ScoreManager.SaveScoreAndCheckNewBest(Play("B", 4));
        _services.Start();

        Assert.Equal([plays[0], plays[1], Play("B", 4)], ScoreManager.PlayerInfo.Scores);
        Assert.Equal(target, new FileInfo(_services.Data.PathOf(RecordName)).LinkTarget);
        // Neither the temporary file nor the damaged copy may stay in the folder behind the link;
        // the copy belongs beside the link.
        Assert.Equal([target], Directory.GetFiles(synced.Path));
        Assert.Equal(damaged, File.ReadAllBytes(_services.Data.PathOf($"{RecordName}.unreadable-1")));
    }

    [Fact]
    public void A_play_that_could_not_be_written_is_reported_and_written_at_the_end_of_the_run()
    {
        var host = _services.Start();
        host.Step();
        // A directory at the path where a save writes first makes the save fail, while a link or a
        // pipe there is cleared away.
        var obstacle = Directory.CreateDirectory(_services.Data.PathOf("player0.save.tmp"));

        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 1));
        host.Run(0.1);
        Assert.Contains("could not be saved", Assert.Single(host.Log.Errors));
        obstacle.Delete();
        // The new start ends the first run, which writes the play now that the path is free, and
        // then reads it back.
        _services.Start();

        Assert.Single(ScoreManager.PlayerInfo.Scores);
    }

    /// <summary>
    /// The plays in the file come first, followed by those of this run that it lacks. Without the
    /// older copy the file holds A1 B2, so the second A1 is added. With it the file holds only B2,
    /// so both are added. Equal plays are counted, not taken for one, or the second A1 would be
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(false, "A1 B2 A1")]
    [InlineData(true, "B2 A1 A1")]
    public void A_save_to_a_record_saved_from_elsewhere_since_keeps_the_plays_of_both_and_each_once(
        bool fromAnOlderCopy, string expected)
    {
        var host = _services.Start();
        Assert.True(host.Finish(ScoreManager.WaitForStore()));
        var path = _services.Data.PathOf(RecordName);
        var older = File.ReadAllBytes(path);
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 1));
        Assert.True(host.Finish(ScoreManager.WaitForStore()));

        // Another machine saves a play of its own, and the synced folder puts its file in place of this one.
        var elsewhere = PlayerInfo.Parser.ParseFrom(fromAnOlderCopy ? older : File.ReadAllBytes(path));
        elsewhere.Scores.Add(Play("B", 2));
        File.WriteAllBytes($"{path}.synced", elsewhere.ToByteArray());
        File.Move($"{path}.synced", path, overwrite: true);
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 1));
        Assert.True(host.Finish(ScoreManager.WaitForStore()));

        Assert.Equal(Play("B", 2), ScoreManager.QueryBestScore(Chapter._1, "B", Hard.Sp));
        var saved = PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(path)).Scores;
        Assert.Equal(expected, string.Join(' ', saved.Select(play => $"{play.MusicName}{play.Prefect}")));
        Assert.Equal(saved, ScoreManager.PlayerInfo.Scores);
    }

    [Fact]
    public void A_save_to_a_record_saved_from_elsewhere_keeps_what_a_later_version_wrote_there_once()
    {
        var path = _services.Data.PathOf(RecordName);
        // Protobuf fields can be joined as bytes, so appending one gives a record with a field
        // that the parser does not know and keeps.
        _services.Data.Write(RecordName, [.. Record(Play("A", 1)), .. LaterField("first")]);
        var host = _services.Start();

        // A later version on another machine saves a play and its own field anew.
        File.WriteAllBytes($"{path}.synced", [.. Record(Play("A", 1), Play("B", 2)), .. LaterField("second")]);
        File.Move($"{path}.synced", path, overwrite: true);
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 3));
        Assert.True(host.Finish(ScoreManager.WaitForStore()));

        // The field read from the file takes the place of the one in memory, where a merge of the
        // two would write both. Comparing the whole file fixes the order of plays and fields as
        // well.
        Assert.Equal(
            [.. Record(Play("A", 1), Play("B", 2), Play("A", 3)), .. LaterField("second")], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_record_emptied_by_a_sync_while_the_game_runs_is_kept_aside_and_told_and_every_play_stays()
    {
        var path = _services.Data.PathOf(RecordName);
        _services.Data.Write(RecordName, Record(Play("A", 1)));
        var host = _services.Start();

        // No bytes at all still parse as a protobuf message without fields, so this damage raises
        // no parse error and has to be noticed in another way.
        File.WriteAllBytes($"{path}.synced", []);
        File.Move($"{path}.synced", path, overwrite: true);
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 3));
        Assert.True(host.Finish(ScoreManager.WaitForStore()));

        Assert.Equal(Record(Play("A", 1), Play("A", 3)), File.ReadAllBytes(path));
        Assert.Empty(File.ReadAllBytes($"{path}.unreadable-1"));
        Assert.Equal($"{path}.unreadable-1", ScoreManager.DamagedRecordPath);
    }

    [Fact]
    public void A_save_that_would_pass_what_a_start_reads_fails_and_leaves_the_record_as_it_was()
    {
        // Long names fill the record to 10 bytes short of the 8 MB that a save may write.
        const int MostBytes = 8 << 20;
        var full = new PlayerInfo { Scores = { Enumerable.Repeat(Play(new string('a', 1000), 1), 8000) } };
        // The 4 bytes are the tag of the name, 1, and its length, 3. The 8,000 plays take 1,017
        // bytes each, so 8,388,598 - 8,136,000 - 4 leaves 252,594 letters, a number that needs
        // three bytes as a varint.
        full.PlayerName = new string('M', MostBytes - 10 - full.CalculateSize() - 4);
        Assert.Equal(MostBytes - 10, full.CalculateSize());
        _services.Data.Write(RecordName, full.ToByteArray());

        var host = _services.Start();
        Assert.False(ScoreManager.IsFirstEnter);
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 1));
        Assert.False(host.Finish(ScoreManager.WaitForStore()));
        _services.Start();

        // The play takes 16 bytes: its tag and length, then chapter 2, name 3, Perfects 2, Misses 3 and notes 4.
        Assert.EndsWith(
            ": it would hold 8,388,614 bytes, and a record may hold no more than 8 MB", host.Log.Errors.First());
        Assert.False(ScoreManager.IsFirstEnter);
        Assert.Equal(full, ScoreManager.PlayerInfo);
    }

    [Fact]
    public void The_average_weighs_every_play_by_its_difficulty()
    {
        _services.Start();
        // No plays give 0, and not the NaN of a division by zero.
        Assert.Equal(0, ScoreManager.QueryAverageAcc());

        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 10_000, Hard.Sp));
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 5000, Hard.Ol));
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 0, (Hard)9));

        Assert.Equal(5f / 9, ScoreManager.QueryAverageAcc(), precision: 5);
    }

    [Fact]
    public void A_chapters_progress_counts_each_of_its_songs_at_its_best_grade()
    {
        _services.Start();

        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 9800, Hard.Sp));
        // A is graded at two difficulties, but only its S counts. B with no Perfects still earns
        // the 0.6 of an F, and the third song, not played, adds nothing: 1.5 / 3 = 0.5.
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 9000, Hard.Ol));
        ScoreManager.SaveScoreAndCheckNewBest(Play("B", 0));
        ScoreManager.SaveScoreAndCheckNewBest(Play("X", 10_000, chapter: Chapter.Single));

        // An S and an F among three songs.
        Assert.Equal((0.9f + 0.6f) / 3, ScoreManager.QueryChapterProgress(Chapter._1), precision: 5);
        Assert.Equal(0, ScoreManager.QueryChapterProgress(Chapter.Single));
    }

    private static byte[] Record(params SongScore[] plays) =>
        new PlayerInfo { PlayerName = "Mira", Scores = { plays } }.ToByteArray();

    // Field 3 of the record, which this version does not know: a text, written after the plays.
    private static byte[] LaterField(string text) => [0x1A, (byte)text.Length, .. Encoding.ASCII.GetBytes(text)];

    /// <summary>
    /// A record of three plays is the start of one with four, so the two sizes bound the fourth
    /// play. With 6 bytes for the name and 16 for each play they are 54 and 70, and the cut at 62
    /// falls in the middle of the fourth.
    /// </summary>
    private static byte[] CutInsideTheFourth(SongScore[] plays)
    {
        var threeEnd = new PlayerInfo { PlayerName = "Mira", Scores = { plays[..3] } }.CalculateSize();
        var fourEnd = new PlayerInfo { PlayerName = "Mira", Scores = { plays[..4] } }.CalculateSize();
        return new PlayerInfo { PlayerName = "Mira", Scores = { plays } }.ToByteArray()[..((threeEnd + fourEnd) / 2)];
    }
}
