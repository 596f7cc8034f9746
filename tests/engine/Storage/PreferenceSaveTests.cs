/*
 * Checks that background saves of Preferences keep the values and the order of their calls. Each
 * test saves under one host, closes it, and reads the values back under a second host on the same
 * folder, so that they come from the disk.
 */
using Tavrin.Engine.Storage;

namespace Tavrin.Engine.Tests.Storage;

public sealed class PreferenceSaveTests
{
    [Fact]
    public void A_save_in_the_background_writes_what_was_set_at_its_call()
    {
        using var data = new TemporaryFolder();
        using (var host = new HeadlessHost(dataFolder: data.Path))
        {
            Preferences.Set("name", "Mira");
            var saved = Preferences.SaveInBackground();
            // Changes the value after the save was asked for but before it is awaited, so a save
            // that read late would write this one.
            Preferences.Set("name", "Someone else");
            host.Finish(saved);
        }

        using var again = new HeadlessHost(dataFolder: data.Path);

        Assert.Equal("Mira", Preferences.Get("name", ""));
    }

    // Saves on the game's thread and on workers, in turns: whichever reaches the disk first, the last one stays.
    [Fact]
    public void Of_saves_in_a_row_on_any_thread_the_last_stays()
    {
        using var data = new TemporaryFolder();
        const int Saves = 200;
        using (var host = new HeadlessHost(dataFolder: data.Path))
        {
            List<Task> pending = [];
            for (var save = 1; save <= Saves; save++)
            {
                Preferences.Set("count", save);
                // The last save, 200, is made on this thread while some of the 133 background ones
                // may still be under way; none of those may overwrite it.
                if (save % 3 == 0 || save == Saves)
                    Preferences.Save();
                else
                    pending.Add(Preferences.SaveInBackground());
            }

            host.Finish(Task.WhenAll(pending));
        }

        using var again = new HeadlessHost(dataFolder: data.Path);

        Assert.Equal(Saves, Preferences.Get("count", 0));
    }
}
