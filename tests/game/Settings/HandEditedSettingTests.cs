/*
 * Starts the game on settings files that were edited by hand, damaged or made impossible to save,
 * and checks what it shows, logs and leaves on disk. The tests write the file into the player's
 * data folder before Start, since it is read as the game starts, and then change the flow speed so
 * that a new file is written. What could not be used must survive beside it under the suffix
 * .unreadable-1.
 */
using Tavrin.App.Popups;
using Tavrin.App.Settings.Selectors;
using static Tavrin.WholeGame.Tests.Settings.SettingSteps;

namespace Tavrin.WholeGame.Tests.Settings;

public sealed class HandEditedSettingTests : IDisposable
{
    /// <summary>
    /// Both names are read at the start: when the two files are damaged, both are reported and
    /// kept.
    /// </summary>
    private const string Named = "Setting_MainSetting.json";
    private const string Main = "MainSetting.json";

    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Comments_and_trailing_commas_are_read_past()
    {
        _player.Data.Write(Named, "/* tuned */ {\"latency\": 35, // calibrated\n \"flowSpeed10X\": 40,\n}");

        _player.Start().OpenSettings();

        Assert.Equal(("4.0 X", "35 MS"), (Shown<FlowSpeedModifier>(), Shown<LatencyModifier>()));
        // A kept copy would mean that the text had counted as unreadable.
        Assert.False(File.Exists(_player.Data.PathOf($"{Named}.unreadable-1")));
    }

    /// <summary>
    /// The first text never closes its last string, and the second ends before its brace.
    /// </summary>
    [Theory]
    [InlineData("""{"latency":35,"flowSpeed10X":"40}""")]
    [InlineData("""{"latency":35,"flowSpeed10X":4""")]
    public void A_file_that_cannot_be_read_is_kept_once_beside_the_new_one_and_named_in_one_line(string text)
    {
        _player.Data.Write(Named, text);
        _player.Data.Write(Main, text);

        _player.Start().OpenSettings().Step<FlowSpeedModifier>(+1);

        var lines = _player.Host.Log.Errors.ToList();
        Assert.All([Named, Main], name => Assert.Single(lines, line =>
            line.StartsWith($"Cannot read {_player.Data.PathOf(name)}: ") &&
            line.EndsWith($"kept as {_player.Data.PathOf(name)}.unreadable-1, and the defaults are used.")));
        // Lines of a stack trace begin like this.
        Assert.DoesNotContain(lines, line => line.Contains("   at "));

        // The second start reads what the first one saved, so it has no reason to keep another
        // copy.
        _player.Start();
        Assert.Equal("1.1 X", Shown<FlowSpeedModifier>());
        Assert.All([Named, Main], name =>
        {
            Assert.Equal(text, File.ReadAllText(_player.Data.PathOf($"{name}.unreadable-1")));
            Assert.False(File.Exists(_player.Data.PathOf($"{name}.unreadable-2")));
        });
    }

    [Fact]
    public void A_setting_of_a_wrong_type_is_kept_beside_the_new_file_and_the_others_are_read()
    {
        const string Text = """{"latency":35.5,"flowSpeed10X":15}""";
        _player.Data.Write(Named, Text);
        var path = _player.Data.PathOf(Named);

        _player.Start().OpenSettings().Step<FlowSpeedModifier>(+1);
        _player.Settle();

        // 35.5 is no whole number, so the latency falls back to 0, while the stored 15 is read and
        // one step makes it 16.
        Assert.Equal(("1.6 X", "0 MS"), (Shown<FlowSpeedModifier>(), Shown<LatencyModifier>()));
        Assert.Equal(
            $"Cannot read {path}: its latency is of a wrong type. It has been kept as {path}.unreadable-1, and the " +
            "default is used for latency.",
            Assert.Single(_player.Host.Log.Errors));
        Assert.Equal(Text, File.ReadAllText($"{path}.unreadable-1"));
        Assert.Contains("\"flowSpeed10X\":16", File.ReadAllText(path));
    }

    /// <summary>
    /// "NaN" and "Infinity" in quotes are read as numbers and fail by their range, not their type.
    /// The message names musicVolume first although the file has it second, so its order is not the
    /// file's. With null there is no setting to name.
    /// </summary>
    [Theory]
    [InlineData("""{"latency":6000}""", "its latency is out of range", "the default is used for latency")]
    [InlineData("""{"musicVolume":1e40}""", "its musicVolume is out of range", "the default is used for musicVolume")]
    [InlineData(
        """{"hitSoundVolume":"NaN","musicVolume":"Infinity"}""", "its musicVolume and hitSoundVolume are out of range",
        "the defaults are used for musicVolume and hitSoundVolume")]
    [InlineData("null", "it holds null, and no settings", "the defaults are used")]
    public void A_file_whose_values_give_way_to_defaults_is_kept_beside_the_new_one_first(
        string text, string reason, string fallback)
    {
        _player.Data.Write(Named, text);
        var path = _player.Data.PathOf(Named);

        _player.Start().OpenSettings().Step<FlowSpeedModifier>(+1);
        _player.Settle();

        Assert.Equal(
            $"Cannot read {path}: {reason}. It has been kept as {path}.unreadable-1, and {fallback}.",
            Assert.Single(_player.Host.Log.Errors));
        Assert.Equal(text, File.ReadAllText($"{path}.unreadable-1"));
        // The default of 10 plus one step.
        Assert.Contains("\"flowSpeed10X\":11", File.ReadAllText(path));
    }

    // The frame rate is saved at every start, so the player hears of it before changing anything; after the record's
    // own message, when the disk refuses that too.
    [Fact]
    public void Settings_that_cannot_be_saved_are_told_once_and_after_the_record_that_cannot()
    {
        // A directory that bears the temporary file's name makes the write fail, yet leaves the
        // settings readable.
        Directory.CreateDirectory(_player.Data.PathOf($"{Named}.tmp"));
        Directory.CreateDirectory(_player.Data.PathOf("player0.save.tmp"));

        Assert.StartsWith("Your scores cannot be saved", _player.Start().Settle().Popup);
        Assert.StartsWith("Your settings cannot be saved", Dismiss().Popup);
        Dismiss().OpenSettings().Step<FlowSpeedModifier>(+1);
        _player.Settle();

        Assert.Null(_player.Popup);
        Assert.Equal("1.1 X", Shown<FlowSpeedModifier>());
        var failures = $"Cannot write {_player.Data.PathOf(Named)}";
        // One failure comes from the save at the start and one from the step, though a single
        // popup told of both.
        Assert.Equal(2, _player.Host.Log.Errors.Count(line => line.StartsWith(failures)));
    }

    /// <summary>
    /// Settling lets the next popup, if there is one, come up before it is looked for.
    /// </summary>
    private Player Dismiss() => _player.Tap(Player.Find<PopupMessageController>().button).Settle();
}
