/*
 * Checks that AutoBind runs the start-up steps in two passes, each PreAutoInit before any
 * AutoInit, and that the framework is usable afterwards. The constructor first gathers log lines
 * in _lines, and the nested classes log from their steps, so the list shows the order in which
 * they ran.
 */
using Tavrin.Engine;
using Tavrin.Framework.Events;
using Tavrin.Framework.Localization;
using Tavrin.Framework.Logging;
using Tavrin.Framework.Settings;
using Tavrin.Framework.Startup;

namespace Tavrin.Framework.Tests.Startup;

public sealed class AutoBindTests : HostedTests
{
    private readonly List<string> _lines;

    public AutoBindTests()
    {
        _lines = ListenToLog();
        // The translation has to be on disk before a test calls Auto, since Query is expected to
        // find it right after.
        File.WriteAllText(ContentPath("CN.lang.txt"), "Play,开始");
    }

    [Fact]
    public void Every_first_step_runs_before_any_second_and_the_framework_comes_last_in_each_pass()
    {
        // SecondOnly has no first step and is passed over in that pass without an error.
        AutoBind.Auto(typeof(SecondOnly), typeof(Both));

        Assert.Equal(
            [
                "Notice: Both first", "Critical: Pre Auto Init success!",
                "Notice: SecondOnly second", "Notice: Both second", "Critical: Auto Init success!",
            ],
            _lines);
    }

    [Fact]
    public void After_start_up_there_are_settings_translations_and_a_way_to_quit()
    {
        AutoBind.Auto();
        EventBus.BoardCastByTypeName("ExitApplication");

        Assert.NotNull(SettingManager.Data);
        Assert.Equal("开始", LocalizationManager.Query("Play"));
        Assert.True(Game.IsQuitting);
    }

    [Fact]
    public void A_step_that_throws_ends_the_sequence_with_its_own_exception()
    {
        // Broken throws in the first pass, before Both has its turn, so nothing is logged.
        // Assert.Throws wants the exact type, so an exception wrapped by reflection would fail
        // here.
        Assert.Throws<InvalidDataException>(() => AutoBind.Auto(typeof(Broken), typeof(Both)));

        Assert.Empty(_lines);
    }

    [AutoInit]
    private static class SecondOnly
    {
        public static void AutoInit() => Log.Notice("SecondOnly second");
    }

    [AutoInit]
    private static class Both
    {
        internal static void PreAutoInit() => Log.Notice("Both first");

        internal static void AutoInit() => Log.Notice("Both second");
    }

    [AutoInit]
    private static class Broken
    {
        public static void PreAutoInit() => throw new InvalidDataException();
    }
}
