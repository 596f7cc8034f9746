/*
 * Opens the developer scenes by name in a headless host and works them as a user would.
 * OpenAndTapEverything taps whatever control is within reach until none is left, once without
 * drawing and once with each tap drawn in a real window. Draw makes the pictures, which also serve
 * to probe the geometry scene at single points. The help text is checked on the real program
 * instead.
 */
using Tavrin.App;
using Tavrin.App.DevTools;
using Tavrin.Desktop.Launching;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Tests.Graphics;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Controls;

namespace Tavrin.Desktop.Tests.DevTools;

// On the game's own content. The host throws whatever exception a scene logs, up to its closing.
public sealed class DeveloperSceneTests
{
    private const double AnimationSeconds = 1.5;

    public static TheoryData<string> Names => [.. DeveloperScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_opens_has_all_its_controls_tapped_and_closes_without_a_window(string name)
    {
        using var host = NewHost();

        OpenAndTapEverything(host, name, draw: () => { });
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_opens_has_all_its_controls_tapped_and_closes_in_a_real_window(string name)
    {
        var host = NewHost();
        // Leaving the block below disposes the host first, and the window only at the end of the
        // method, so the scene closes while its graphics device still exists.
        using var window = new TestWindow(host);
        using (host)
        {
            OpenAndTapEverything(host, name, () => Draw(host, window));

            // Two colours are not enough to pass, so a blank picture fails, and so does a plain
            // background with one flat colour on it.
            Assert.True(Draw(host, window).Save($"scene-{name}").All().Distinct().Count() > 2, "Nothing was drawn.");
        }
    }

    [Fact]
    public void The_line_on_a_mesh_is_drawn_as_a_ring_of_its_width()
    {
        var host = NewHost();
        using var window = new TestWindow(host);
        using (host)
        {
            TavrinGame.Start("geometry");
            host.Run(0.1);

            // The circle lies around (17, -1, 40), with a radius of 10 and half a unit of line on either side.
            var picture = Draw(host, window);
            // Takes an offset from the circle's centre in world units and lets the main camera
            // find its pixel.
            void AssertAt(float x, float y, string colour)
            {
                var pixel = Camera.Main!.WorldToScreen(new Vector3(17 + x, y - 1, 40));
                picture.AssertAt(pixel.X, pixel.Y, colour, tolerance: 3);
            }

            // The line covers distances from 9.5 to 10.5: 10 and 10.3 fall on it, 10.7 falls
            // outside, and the centre shows the background, so the shape is no filled disc.
            AssertAt(-10, 0, "2F7BEA");
            AssertAt(0, 10.3f, "2F7BEA");
            AssertAt(0, 10.7f, "F8F7F4");
            AssertAt(0, 0, "F8F7F4");
        }
    }

    [Fact]
    public void The_help_lists_every_scene()
    {
        using var game = new GameProcess(null, ["--help"]);

        // Waiting comes first because it also collects the last printed lines, which the next
        // check searches.
        Assert.Equal(0, game.WaitForExit());
        Assert.All(DeveloperScenes.All, scene => Assert.True(game.HasPrinted($"{scene.Name}: ")));
    }

    private static HeadlessHost NewHost() => new(new LaunchOptions().ContentFolder, screenSize: new(960, 540));

    private static void OpenAndTapEverything(HeadlessHost host, string name, Action draw)
    {
        TavrinGame.Start(name);
        host.Run(AnimationSeconds);

        // A tap may bring up more controls, such as the rows of a drop-down.
        HashSet<Control> tapped = [];
        // The search starts afresh after every tap, since a tap can add, remove or cover controls.
        // Each control is tapped once at most, so one that toggles cannot keep the loop going.
        while (Scene.FindAll<Control>().Find(each => !tapped.Contains(each) && each.IsReachable()) is { } control)
        {
            tapped.Add(control);
            host.Tap(control);
            draw();
            host.Run(AnimationSeconds);
        }

        Assert.NotEmpty(tapped);
        // Controls still in the scene but never tapped must be ones that do not respond. Those
        // that went away earlier are not looked at.
        Assert.All(
            Scene.FindAll<Control>().Except(tapped),
            missed => Assert.False(missed.Interactive, $"{missed.Object} was never within reach."));
    }

    private static Snapshot Draw(HeadlessHost host, TestWindow window)
    {
        // Skia must begin after the device has drawn, so the cameras and the canvases get a frame each.
        host.Graphics = window.Desktop.Device;
        host.Step();
        // Without the device, the next step draws only onto the overlay.
        host.Graphics = null;

        var overlay = window.Desktop.BeginOverlay();
        host.StepOnto(overlay);
        overlay.Flush();
        return window.Read();
    }
}
