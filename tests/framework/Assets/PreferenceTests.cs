/*
 * Checks that preferences outlive the host that stored them. One host writes the values and is
 * disposed, then a second one on the same data folder reads them back by key and type.
 */
using Tavrin.Framework.Assets;

namespace Tavrin.Framework.Tests.Assets;

public sealed class PreferenceTests
{
    [Fact]
    public void Every_supported_kind_of_value_survives_a_restart_and_no_other_is_stored()
    {
        object[] values = [DayOfWeek.Friday, 0.25f, -3, true, "蛋"];
        // Declared before the hosts and so disposed after them, which keeps the folder in place
        // for the restart.
        using var data = new TemporaryFolder();
        using (new HeadlessHost(dataFolder: data.Path))
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => ResourceManager.StoreToPreferences("long", 1L));
            // The type names serve as keys, so the list may hold just one value of each type.
            foreach (var value in values)
                ResourceManager.StoreToPreferences(value.GetType().Name, value);
        }

        using var restarted = new HeadlessHost(dataFolder: data.Path);

        Assert.Equal(values, values.Select(v => ResourceManager.LoadFromPreferences(v.GetType().Name, v.GetType())));
        // A stored true reads as the integer 1, but text read as an enum gives null, and so does
        // the refused long, which left nothing behind.
        Assert.Equal(1, ResourceManager.LoadFromPreferences(nameof(Boolean), typeof(int)));
        Assert.Null(ResourceManager.LoadFromPreferences(nameof(String), typeof(DayOfWeek)));
        Assert.Null(ResourceManager.LoadFromPreferences("long", typeof(int)));
    }
}
