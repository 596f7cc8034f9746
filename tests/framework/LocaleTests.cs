/*
 * Runs the CSV reader, the preferences, the profiler and the JSON writer under a culture with its
 * own number signs, and expects the text and values that the invariant culture gives.
 */
using System.Globalization;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Csv;
using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.Files;

namespace Tavrin.Framework.Tests;

public sealed class LocaleTests : HostedTests
{
    [Fact]
    public void Numbers_read_and_write_the_same_where_the_signs_for_them_differ()
    {
        // Made by hand, so that the test does not depend on which locales are installed.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // A culture-dependent write would turn -1.5 into "~1,5", and a read would take the dot for
        // a group separator.
        foreign.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" };
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = foreign;
        try
        {
            // The 2.7 goes into an int field and comes out as 3: it is rounded, not cut off.
            var row = CSVReader.Deserialize<Row>("Speed,Level,Marks\n-1.5,2.7,\"0.25,-4\"")[0];
            ResourceManager.StoreToPreferences("speed", row.Speed);
            new StopwatchProfiler("Scope").Dispose();

            Assert.Equal("""{"Speed":-1.5,"Level":3,"Marks":[0.25,-4]}""", RecordJson.Write(row));
            Assert.Equal("-1.5", ResourceManager.LoadFromPreferences("speed", typeof(string)));
            Assert.Equal(-1.5f, ResourceManager.LoadFromPreferences("speed", typeof(float)));
            Assert.Matches(@"^Scope:\d+\.\d+ms$", Assert.Single(Host.Log.Messages));
        }
        finally
        {
            // Restored even when an assertion fails, or later code on this thread would run under
            // the foreign culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    public sealed class Row
    {
        public float Speed;
        public int Level;
        public double[] Marks = [];
    }
}
