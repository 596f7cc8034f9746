using Tavrin.Desktop.Tests.Driving;

namespace Tavrin.Desktop.Tests.Input;

public sealed class RealTypingTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void A_name_is_typed_and_corrected_in_a_text_field_and_closing_the_window_ends_the_game()
    {
        display.StartWindowManager();
        using var data = new TemporaryFolder();
        using var game = new GameProcess(display, ["--data", data.Path, "--scene", "widgets", "--size", "640x360"]);
        game.WaitForLine("Running on");

        // Text is accepted only from the frame after the click; a lone x shows that it is.
        game.WaitForLine("Submitted: x", meanwhile: () =>
        {
            display.Click(600, 130);
            display.Xdotool("key BackSpace x Return");
        });
        display.Xdotool("key BackSpace shift+a d d BackSpace a Return");
        game.WaitForLine("Submitted: Ada");
        display.Xdotool("key ctrl+a shift+b o Return");
        game.WaitForLine("Submitted: Bo");

        // Where the letters sit elsewhere, Ctrl+A is the A that the layout shows, not the key where A sits here.
        display.UseKeyboardLayout("fr");
        display.Xdotool("key ctrl+a j o Return");
        game.WaitForLine("Submitted: jo");
        display.UseKeyboardLayout("us");

        display.Xdotool("key alt+F4");
        Assert.Equal(0, game.WaitForExit());
    }
}
