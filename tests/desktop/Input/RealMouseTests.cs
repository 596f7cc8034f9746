using Tavrin.Desktop.Tests.Driving;

namespace Tavrin.Desktop.Tests.Input;

public sealed class RealMouseTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void A_click_from_outside_presses_the_button_under_it_also_after_a_resize()
    {
        using var data = new TemporaryFolder();
        using var game = new GameProcess(display, ["--data", data.Path, "--scene", "widgets", "--size", "640x360"]);
        game.WaitForLine("Running on");

        // The gallery's button is in the middle, which has never been at this spot before the resize.
        display.Xdotool($"windowmove {display.Window} 0 0 windowsize --sync {display.Window} 1024 768");
        game.WaitForLine("Button pressed: 1", meanwhile: () => display.Click(512, 384));

        display.Screenshot("widgets");
    }
}
