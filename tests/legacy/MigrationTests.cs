/*
 * Checks OldChartToPB.ToPB, which turns a chart in the old format into a ChartData message without
 * changing its source.
 */
using Tavrin.Legacy.Migration;
using TavrinProto;

namespace Tavrin.Legacy.Tests;

public sealed class MigrationTests
{
    [Fact]
    public void Every_stored_key_reaches_its_field_and_what_is_missing_gets_its_default()
    {
        var chart = Samples.Stored();
        // Taken before the conversion, to be compared with the same chart afterwards.
        var before = Samples.Snapshot(chart);

        // As text, so that a failure points at the field, and the order of the velocity lines counts.
        Assert.Equal(Samples.Converted().ToString(), OldChartToPB.ToPB(chart).ToString());
        Assert.Equal(before, Samples.Snapshot(chart));
    }

    [Fact]
    public void A_blank_chart_gets_a_grey_background_unless_it_has_asked_for_none()
    {
        // An unset message field does not equal an empty one, so both have to be created here.
        var expected = new ChartData { BasicInformation = new(), VelocityLineMap = new() };
        Assert.Equal(expected, OldChartToPB.ToPB(new Chart { GlobalControl = [] }));

        // Leaving the list of controls unset yields this one grey entry, whereas an explicitly
        // empty list stays empty.
        expected.GlobalControls.Add(new GlobalControl { BackgroundColors = { new PColor { Color = "E8E8E8" } } });
        Assert.Equal(expected, OldChartToPB.ToPB(new Chart()));
    }
}
