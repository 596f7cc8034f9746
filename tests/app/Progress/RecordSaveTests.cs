using Google.Protobuf;
using Tavrin.App.Progress;
using Tavrin.Engine.Tasks;
using TavrinProto;
using static Tavrin.App.Tests.Services;

namespace Tavrin.App.Tests.Progress;

/// <summary>A save turns the record into bytes on a worker, from what the game's thread hands it at once.</summary>
public sealed class RecordSaveTests : IDisposable
{
    // Just short of a block of the plays handed over, so that the saves below begin another.
    private const int StoredPlays = 1020;

    // What one walk of the 20,000 plays below would cost is hundreds of kilobytes; what a test run leaves to be made
    // once, or the timing of a write, a few.
    private const long FewKilobytes = 16 * 1024;

    private readonly Services _services = new();

    private string RecordPath => _services.Data.PathOf(ScoreManager.PlayerInfoFileName);

    public void Dispose() => _services.Dispose();

    [Fact]
    public void Saves_in_a_row_leave_the_bytes_of_the_last_whole_record_fields_it_does_not_know_and_all()
    {
        var unknown = new PlayerInfo { PlayerName = "Mira" }.ToByteArray().Concat(Field(40, 7)).ToArray();
        var odd = Play("A", 1);
        odd.MergeFrom(Field(41, 3));
        var stored = new PlayerInfo { Scores = { Enumerable.Range(0, StoredPlays).Select(play => Play("B", play)), odd } };
        File.WriteAllBytes(RecordPath, [.. unknown, .. stored.ToByteArray()]);
        var host = _services.Start();

        for (var play = 0; play < 12; play++)
        {
            ScoreManager.SaveScoreAndCheckNewBest(Play("A", play));
            if (play % 5 == 0)
                ScoreManager.SetPlayerName($"Mira {play}");
        }

        Assert.True(host.Finish(ScoreManager.WaitForStore()));
        var written = File.ReadAllBytes(RecordPath);
        Assert.Equal(ScoreManager.PlayerInfo.ToByteArray(), written);
        Assert.Equal(
            (StoredPlays + 13, "Mira 10"), (ScoreManager.PlayerInfo.Scores.Count, ScoreManager.PlayerInfo.PlayerName));
        Assert.Equal(Field(40, 7), written[^Field(40, 7).Length..]);
    }

    [Theory]
    [InlineData("a play")]
    [InlineData("a name")]
    public void What_a_save_costs_the_games_thread_does_not_grow_with_the_record(string saved)
    {
        var (none, many) = (BytesOfSave(saved, plays: 0), BytesOfSave(saved, plays: 20_000));

        // Timing decides whether a write is still under way when the next begins, which is a few hundred bytes.
        Assert.InRange(many - none, long.MinValue, FewKilobytes);
    }

    // The game's thread hears that a write has landed a frame later: a save in between, which found the file changed,
    // read the whole record back to look for plays saved from elsewhere.
    [Fact]
    public void A_save_just_after_a_write_has_landed_reads_nothing_back()
    {
        var (none, many) = (BytesOfSaveAfterALandedOne(plays: 0), BytesOfSaveAfterALandedOne(plays: 20_000));

        Assert.InRange(many - none, long.MinValue, FewKilobytes);
    }

    // Of a number that the messages do not have.
    private static byte[] Field(int number, int value)
    {
        using var bytes = new MemoryStream();
        using (var output = new CodedOutputStream(bytes))
        {
            output.WriteTag(number, WireFormat.WireType.Varint);
            output.WriteInt32(value);
        }

        return bytes.ToArray();
    }

    private long BytesOfSave(string saved, int plays)
    {
        var host = StartWith(plays);
        var bytes = Allocated.OnceWarm(() =>
        {
            if (saved == "a play")
                ScoreManager.SaveScoreAndCheckNewBest(Play("A", 1));
            else
                ScoreManager.SetPlayerName("Mira");
        });
        Assert.True(host.Finish(ScoreManager.WaitForStore()));
        return bytes;
    }

    private long BytesOfSaveAfterALandedOne(int plays)
    {
        var host = StartWith(plays);
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 1));
        Assert.True(host.Finish(ScoreManager.WaitForStore()));
        ScoreManager.SaveScoreAndCheckNewBest(Play("A", 2));
        Background.WaitUntilIdle();
        var bytes = Allocated.By(() => ScoreManager.SaveScoreAndCheckNewBest(Play("A", 3)));
        Assert.True(host.Finish(ScoreManager.WaitForStore()));
        return bytes;
    }

    private HeadlessHost StartWith(int plays)
    {
        var record = new PlayerInfo
        {
            PlayerName = "Mira",
            Scores = { Enumerable.Range(0, plays).Select(play => Play("A", play % 10_000)) },
        };
        File.WriteAllBytes(RecordPath, record.ToByteArray());
        return _services.Start();
    }
}
