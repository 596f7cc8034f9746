/*
 * The game runs as a real process, is walked to its settings, and has its music slider clicked at
 * and beyond both ends. The result is read from the settings file that the game stores, not from
 * the screen.
 */
using System.Text.Json;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Tests.Playing;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Tests.Input;

public sealed class RealSliderTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly PixelSize Window = new(1280, 720);

    [Fact]
    public void The_pixels_at_either_end_of_a_volume_slider_and_the_knob_past_them_give_exactly_none_and_all()
    {
        using var data = new TemporaryFolder();
        var at = new Landmarks(Window);
        using var game = new GameProcess(display, ["--data", data.Path, "--size", $"{Window.Width}x{Window.Height}"]);
        var walk = new Walk(display, game, at, "slider");
        walk.SignIn();
        walk.Reach("5-settings", at.VolumeFill, () => walk.Click(at.Settings));

        var (start, end, knob) = at.MusicVolume;
        var stored = 0.5f;
        // The ends alternate, so the volume goes from 0.5 to 1, 0, 1 and 0. Each click thus
        // changes the stored value, which is what the wait below looks for.
        foreach (var (x, expected) in new[]
        {
            (end.X, 1f),
            (start.X, 0f),
            (end.X + (int)(knob * 0.75f), 1f),
            (start.X - (int)(knob * 0.75f), 0f),
        })
        {
            var before = stored;
            game.WaitUntil(() => (stored = MusicVolume(data)) != before, $"stored a new volume after a click at {x}",
                () => display.Click(x, end.Y));
            Assert.Equal(expected, stored);
        }

        display.Screenshot("slider-6-none");
    }

    /// <summary>
    /// A file that is missing, locked or not whole JSON reads as 0.5, the value the test starts
    /// from, so a file not yet written does not count as a change.
    /// </summary>
    private static float MusicVolume(TemporaryFolder data)
    {
        try
        {
            using var settings = JsonDocument.Parse(File.ReadAllText(data.PathOf("Setting_MainSetting.json")));
            return settings.RootElement.GetProperty("musicVolume").GetSingle();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return 0.5f;
        }
    }
}
