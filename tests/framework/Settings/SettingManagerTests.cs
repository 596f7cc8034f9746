/*
 * Checks how the static SettingManager loads, defaults and stores JSON settings, using files in a
 * temporary folder that a headless host takes as its data folder. A test puts files there, calls
 * the manager, then looks at the returned data, the host's log or the disk. Tests of what was
 * stored first call Restart, which disposes the host and starts another on the same folder, so
 * they see what the next run would find.
 */
using Tavrin.Framework.Settings;

namespace Tavrin.Framework.Tests.Settings;

public sealed class SettingManagerTests : IDisposable
{
    private const string MainFile = "MainSetting.json";
    private const string NamedFile = "Setting_Play.json";

    private readonly TemporaryFolder _data = new();
    private HeadlessHost _host;

    public SettingManagerTests() => _host = new HeadlessHost(dataFolder: _data.Path);

    public void Dispose()
    {
        _host.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Null means that no file is written. An empty file counts as missing too, while JSON that
    /// yields no object or is cut short must be kept under another name.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", true)]
    [InlineData("{\"MainVolume\":", true)]
    public void A_missing_or_unreadable_main_file_is_replaced_by_the_defaults(string? contents, bool isKept)
    {
        if (contents is not null)
            _data.Write(MainFile, contents);

        SettingManager.PreAutoInit();

        Assert.Equivalent(SettingData.Default, SettingManager.Data);
        // Except takes the error lines out, so the two expected lines are the ordinary messages in
        // their order.
        Assert.Equal(
            [$"Load setting in {_data.Path}/{MainFile}", "Load setting failed, create new"],
            _host.Log.Messages.Except(_host.Log.Errors));
        var kept = _data.PathOf($"{MainFile}.unreadable-1");
        // When nothing is to be kept both sides are null, so a stray copy fails the test as well.
        Assert.Equal(isKept ? contents : null, File.Exists(kept) ? File.ReadAllText(kept) : null);
        Restart();
        Assert.Equal(
            """
            {"IsPostProcessOn":true,"IsHitSoundEnable":true,"MainVolume":0.5,"HitSoundVolume":0.5,
            "MusicOffset":0,"Language":0}
            """.ReplaceLineEndings(""),
            File.ReadAllText(_data.PathOf(MainFile)));
    }

    [Fact]
    public void A_key_that_a_file_lacks_takes_its_default()
    {
        _data.Write(MainFile, """{"MusicOffset":12}""");
        // Speed is in the file, so its 0 beats the default 5. Volume is absent and stays 7, and
        // Retired matches no field and is ignored.
        _data.Write(NamedFile, """{"Speed":0,"Retired":1}""");

        SettingManager.PreAutoInit();
        var play = SettingManager.GetSettingData("Play", new Play { Speed = 5, Volume = 7 });

        Assert.Equal((12, 0.5f), (SettingManager.Data!.MusicOffset, SettingManager.Data.MainVolume));
        Assert.Equal((0, 7), (play!.Speed, play.Volume));
    }

    [Fact]
    public void The_last_of_many_stores_is_there_after_quitting_at_once()
    {
        var play = new Play();
        // The same object is stored with speeds 1 to 200 and leaves the loop at 201. The 200
        // expected on disk therefore shows that a store captures the values at the call, not when
        // the file is written.
        while (++play.Speed <= 200)
            SettingManager.StoreSettingData(play, "Play");
        Assert.Same(play, SettingManager.GetSettingData("Play", new Play()));

        Restart();

        Assert.Equal("""{"Speed":200,"Volume":0}""", File.ReadAllText(_data.PathOf(NamedFile)));
        Assert.Equal(200, SettingManager.GetSettingData("Play", new Play())!.Speed);
    }

    [Fact]
    public void A_store_that_fails_as_the_game_quits_is_still_logged()
    {
        // Restart replaces _host, so the log of the host that is quitting must be fetched first.
        var log = _host.Log;
        // A folder that bears the file's name makes the write fail.
        Directory.CreateDirectory(_data.PathOf(NamedFile));

        SettingManager.StoreSettingData(new Play(), "Play");
        Restart();

        Assert.StartsWith($"Cannot write {_data.Path}/{NamedFile}", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_missing_or_damaged_named_file_gives_the_default_and_is_tried_again()
    {
        var fallback = new Play();
        Assert.Same(fallback, SettingManager.GetSettingData("Play", fallback));
        Assert.Empty(_host.Log.Errors);

        _data.Write(NamedFile, """{"Speed":fa""");
        Assert.Same(fallback, SettingManager.GetSettingData("Play", fallback));
        Assert.Contains(NamedFile, Assert.Single(_host.Log.Errors));

        // Neither failed attempt may have cached the fallback, or this call would give 0 instead
        // of 3.
        _data.Write(NamedFile, """{"Speed":3}""");
        Assert.Equal(3, SettingManager.GetSettingData("Play", fallback)!.Speed);
    }

    private void Restart()
    {
        _host.Dispose();
        _host = new HeadlessHost(dataFolder: _data.Path);
    }

    public sealed class Play
    {
        public int Speed;
        public int Volume;

        /// <summary>
        /// The stored JSON is expected to hold Speed and Volume alone, so a computed property must
        /// stay out of it.
        /// </summary>
        public int DoubleSpeed => 2 * Speed;
    }
}
