/*
 * Checks the components that colour the background and the display and that animate the combo
 * label. Each test puts them on scene objects and advances a headless host by frames, because the
 * components do their work as time passes, and then reads the resulting colours, text or scale.
 */
using Tavrin.Chart;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Text;
using Tavrin.Presentation.Colors;
using Tavrin.Presentation.Effects;
using TavrinProto;

namespace Tavrin.Presentation.Tests;

public sealed class ColorAndComboTests
{
    [Fact]
    public void The_stage_and_the_display_follow_the_chart_until_it_is_cleared()
    {
        using var play = ShownPlay.On(new HeadlessHost());
        var canvas = Canvas.Create("Display");
        var (image, label) = (canvas.AddImage(Color.White), canvas.AddChild(new Label()));
        image.Object.Add(new FrontImageColorModifier { allowAlphaChange = true });
        // Without leave to change alpha, the label takes the red of the front colour but stays
        // opaque, while the image also takes its 0.5.
        label.Object.Add<FrontTextColorModifier>();
        var colors = new GlobalControl
        {
            BackgroundColors = { new PColor { Color = "0000FF", Alpha = 1 } },
            FrontColors = { new PColor { Color = "FF0000", Alpha = 0.5f } },
        };

        play.Load(Charts.Of(colors)).Step();
        Assert.Equal(
            [new(0, 0, 1), new(1, 0, 0, 0.5f), new(1, 0, 0)], [Camera.Main!.Background, image.Color, label.Color]);

        ChartContainer.ClearAll();
        play.Step().Step();
        Assert.Equal(
            [new(0.9f, 0.9f, 0.9f), Color.Black, Color.Black], [Camera.Main.Background, image.Color, label.Color]);
    }

    [Fact]
    public void An_easing_background_covers_seven_times_the_frame_time_of_what_is_left()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        camera.Object.Add(new BackgroundColor(Color.Clear));

        host.Step(0.1);
        host.Step(0.1);

        // A frame of 0.1 s covers 0.7 of the way and leaves 0.3, so two frames take 1 to 0.3 and
        // then to 0.09. The easing therefore starts from 1 and not from the camera's black, which
        // would stay at 0.
        Assert.Equal(0.09f, camera.Background.G, tolerance: 1e-5f);
    }

    [Fact]
    public void The_combo_pops_when_it_changes_and_only_then()
    {
        using var host = new HeadlessHost { FramesPerSecond = 100 };
        var label = Canvas.Create("Display").AddChild(new Label());
        label.Object.Add<ComboCounter>();

        Assert.Equal(("0", 1), Show(0, seconds: 0.1));
        Assert.Equal(("12", 1.5), Show(12, seconds: 0.1));
        // Setting the same number again must not restart the pop, so 0.42 s after the change the
        // label is back at its normal size.
        Assert.Equal(("12", 1), Show(12, seconds: 0.32));
        Assert.Equal(("0", 1.5), Show(0, seconds: 0.1));

        (string, double) Show(long combo, double seconds)
        {
            // The instance is static, so the counter must already be attached to the label. The
            // calls build on each other, as whether the label pops depends on the number shown
            // before.
            ComboCounter.Instance!.SetComboCount(combo);
            host.Run(seconds);
            return (label.Text, Math.Round(label.Object.Scale.X, 2));
        }
    }
}
