/*
 * Checks logging, guards and identifiers. ListenToLog installs a sink and returns the list it
 * writes to, while Host.Log keeps what the host itself was told; the first test compares both. The
 * guard tests show that a failed check logs an error as well as throwing.
 */
using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.Identifiers;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Tests.Diagnostics;

public sealed class DiagnosticsTests : HostedTests
{
    [Fact]
    public void Messages_go_nowhere_until_a_sink_is_installed_and_a_null_sink_is_refused()
    {
        Log.Error("lost");
        var lines = ListenToLog();
        // A null sink is refused with an error, and the sink before it stays in place, as the next
        // notice shows.
        Log.Logger = null!;
        Log.Notice("kept");

        Assert.Equal(["Error: Logger:ILogger is null", "Notice: kept"], lines);
        Assert.Equal(["Logger:Set logger->ListSink", "Logger:ILogger is null"], Host.Log.Messages);
    }

    [Fact]
    public void Guards_fail_just_past_their_limits_and_log_why()
    {
        var lines = ListenToLog();

        // The limit comes first and the value second, so 6 passes against 5 while an equal 5
        // fails.
        Guard.Greater(5, 6);
        Guard.AreEqual(0f, 0f);
        // The nearest float is about 0.00000012 above 1 and counts as equal; a difference of
        // 0.00001 further down does not.
        Guard.AreEqual(1f, 1.0000001f);
        Assert.Throws<Guard.AssertionException>(() => Guard.Greater(5, 5));
        Assert.Throws<Guard.AssertionException>(() => Guard.AreEqual(1f, 1.00001f));

        Assert.Equal(["Error: Value is less or equal than expected", "Error: Values are not equal"], lines);
    }

    [Fact]
    public void The_first_null_argument_is_named_by_its_type()
    {
        // The casts give the nulls a type at compile time, the one place a name can come from when
        // there is no object.
        var error = Assert.Throws<NullReferenceException>(() => Guard.NotNull("a", (Uri?)null, (string?)null));

        Assert.Equal("Uri is null", error.Message);
    }

    [Fact]
    public void Only_a_missing_identifier_is_replaced_and_never_by_one_in_use()
    {
        // Among this many random draws, about twenty collide.
        const int count = 300_000;

        Assert.Equal(7, IUID.ValidAndReturn(7));
        // 0 counts as missing, so each call has to draw a new identifier. The count holds if a
        // draw that is already in use is drawn again.
        Assert.Equal(count, Enumerable.Repeat(0, count).Select(IUID.ValidAndReturn).Distinct().Count());
    }
}
