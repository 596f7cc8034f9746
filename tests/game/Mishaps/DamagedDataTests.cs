/*
 * Puts damaged, unreadable or absurd files where the game keeps the player's record and settings,
 * and checks that the game still runs, that the player is told, and that the old bytes survive.
 * Files are written into the player's data folder before Start, which makes the game read them.
 * Calling Start again stands for closing and reopening the game, so it shows what was remembered
 * on disk.
 */
using System.Runtime.Versioning;
using Google.Protobuf;
using Tavrin.App.Popups;
using Tavrin.App.Progress;
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.WholeGame.Tests.Mishaps;

public sealed class DamagedDataTests : IDisposable
{
    private const string RecordName = "player0.save";

    private readonly Player _player = new();

    [Fact]
    public void A_damaged_record_keeps_the_plays_that_can_be_read_and_the_player_is_told_until_they_have_seen_it()
    {
        SongScore[] plays = [PlayWith(perfect: 1), PlayWith(perfect: 2), PlayWith(perfect: 3)];
        // Dropping the last byte breaks the third play, while the two before it stay readable.
        var damaged = new PlayerInfo { PlayerName = "Mira", Scores = { plays } }.ToByteArray()[..^1];
        _player.Data.Write(RecordName, damaged);

        // The run that repairs the record ends at the sign-in, before anything is told.
        _player.Start(scene: null).Settle();
        Assert.Contains("player0.save.unreadable-1", _player.Start().Popup);
        // A second start without dismissing the popup must tell the same again; after the button
        // has been tapped the next start stays quiet.
        Assert.Contains("player0.save.unreadable-1", _player.Start().Popup);
        _player.Tap(Player.Find<PopupMessageController>().button).Settle();

        Assert.Null(_player.Start().Popup);
        Assert.Equal(plays[..2], ScoreManager.PlayerInfo.Scores);
        // The copy set aside holds the damaged bytes unchanged, including the part that could not
        // be read.
        Assert.Equal(damaged, File.ReadAllBytes(_player.Data.PathOf("player0.save.unreadable-1")));
    }

    /// <summary>
    /// Protobuf reads a message of no bytes without complaint, as one with default fields, so
    /// parsing alone does not reveal this damage.
    /// </summary>
    [Fact]
    public void An_empty_record_left_by_a_sync_or_a_crash_is_told_and_kept_as_a_damaged_one_is()
    {
        _player.Data.Write(RecordName, "");

        Assert.Contains("player0.save.unreadable-1", _player.Start().Popup);

        var saved = File.ReadAllBytes(_player.Data.PathOf(RecordName));
        Assert.True(ScoreManager.IsFirstEnter);
        Assert.Equal(ScoreManager.DefaultPlayerInfo, PlayerInfo.Parser.ParseFrom(saved));
        Assert.Empty(File.ReadAllBytes(_player.Data.PathOf("player0.save.unreadable-1")));
    }

    [Fact]
    public void A_record_that_cannot_be_written_is_reported_before_the_first_song()
    {
        // A directory of this name blocks the temporary file through which the record is written,
        // so saving fails although the folder is in order.
        Directory.CreateDirectory(_player.Data.PathOf($"{RecordName}.tmp"));

        Assert.StartsWith("Your scores cannot be saved", _player.Start().Popup);
    }

    [Fact]
    [Trait("Needs", "permissions")]
    [UnsupportedOSPlatform("windows")]
    public void A_record_that_the_game_may_not_read_is_left_as_it_is_and_the_player_is_told_that_nothing_is_saved()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no mode of a file that denies its owner.");
        var record = new PlayerInfo { PlayerName = "Mira", Scores = { PlayWith(perfect: 1) } }.ToByteArray();
        _player.Data.Write(RecordName, record);
        var path = _player.Data.PathOf(RecordName);
        // No permission bits at all, so even the owner may not read the file.
        File.SetUnixFileMode(path, UnixFileMode.None);

        using (new ObeyingPermissions())
        {
            Assert.StartsWith("Your scores cannot be saved", _player.Start().Popup);
            // Dismisses the first warning, then plays a song to its end, so that the attempt to
            // store the score brings the second one.
            _player.Tap(Player.Find<PopupMessageController>().button).Settle().OpenChapter().PressPlay().Hit(0, 0);
            _player.Host.RunUntil(() => _player.Popup is not null);
            Assert.StartsWith("Your score could not be saved", _player.Popup);
            _player.Start();
        }

        // An unchanged mode shows that the file was not replaced. The test then grants itself
        // reading in order to compare the bytes.
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path));
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
        Assert.Equal(record, File.ReadAllBytes(path));
        // Neither a temporary file nor a copy set aside may lie beside the record.
        Assert.Equal([RecordName], Directory.GetFiles(_player.Data.Path, "player0.save*").Select(Path.GetFileName));
        // Lines of a .NET stack trace begin this way, so the log must name the trouble without a
        // stack.
        Assert.DoesNotContain(_player.Host.Log.Errors, error => error.Contains("   at "));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    public void A_record_with_absurd_counts_does_not_keep_anyone_from_playing(int count)
    {
        // The count is also cast to both enums, giving values they do not define. With
        // int.MaxValue, the one miss that PlayWith adds takes the sum of notes beyond an int.
        SongScore[] plays = [PlayWith(count), new() { Chapter = (Chapter)count, Hard = (Hard)count, Miss = count }];
        _player.Data.Write(RecordName, new PlayerInfo { Scores = { plays } }.ToByteArray());

        _player.Start().OpenChapter().PlayPerfectly();

        // The two absurd plays are kept and the new one is added to them.
        Assert.Equal(3, ScoreManager.PlayerInfo.Scores.Count);
    }

    /// <summary>
    /// The texts fail in different ways: broken off JSON, valid JSON that yields no object, and an
    /// object whose values are null, out of range or of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"La")]
    [InlineData("null")]
    [InlineData("""{"LastLoginName":null,"ClientId":null,"Language":99,"MainVolume":"loud"}""")]
    public void Damaged_preferences_and_settings_do_not_keep_anyone_from_signing_in(string text)
    {
        string[] files = ["preferences", "MainSetting", "Setting_Login", "Setting_MainSetting"];
        foreach (var name in files)
            _player.Data.Write($"{name}.json", text);

        // Contains stops reading the tour at the title, which lies behind the sign-in.
        Assert.Contains("title", _player.Tour());

        Assert.Contains("Mira", _player.Texts);
        Assert.DoesNotContain(_player.Host.Log.Errors, error => error.Contains("   at "));
    }

    [Theory]
    [InlineData("device", "it is a device, not a file")]
    [InlineData("huge", "it holds 314,572,800 bytes")]
    public void A_device_or_a_huge_file_in_place_of_preferences_or_settings_is_named_in_one_line(
        string kind, string reason)
    {
        string[] files = ["preferences", "MainSetting", "Setting_Login", "Setting_MainSetting"];
        foreach (var name in files)
            OddFiles.Make(kind, _player.Data.PathOf($"{name}.json"));

        Assert.Contains("title", _player.Tour());

        var lines = _player.Host.Log.Messages.ToList();
        // The slash before the name matters: without it, MainSetting.json would also match the
        // line about Setting_MainSetting.json.
        Assert.All(files, name => Assert.Single(lines, line => line.Contains($"/{name}.json: {reason}")));
        Assert.DoesNotContain(lines, line => line.Contains("   at "));
    }

    public void Dispose() => _player.Dispose();

    private static SongScore PlayWith(int perfect) =>
        new() { Chapter = Chapter._1, MusicName = "Davarorizi", Prefect = perfect, Miss = 1, FullComboCount = 4 };
}
