/*
 * Checks the render pipeline by the steps it takes in a frame: which pass runs, from which image
 * into which, and at what size. WithOneLine sets up a 1280x720 host with one camera and one line,
 * a test changes what it is about, and RecordingDevice.Frame runs the next frame and returns its
 * steps as text. Where a test slices that list, it skips the steps that other tests already pin.
 */
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Engine.Scenes;
using Tavrin.Presentation.Pipeline;
using Tavrin.Presentation.Pipeline.PostProcessing;
using Tavrin.Presentation.Pipeline.Shaders;

namespace Tavrin.Presentation.Tests;

public sealed class PipelineTests
{
    /// <summary>
    /// The scale is held between 0.1 and 2, so 0.05 gives 128x72 and 3 gives 2560x1440. Sizes round
    /// down: 0.333 of 1280x720 is 426.24 by 239.76, hence 426x239.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, "128x72")]
    [InlineData(0.333f, true, "426x239")]
    [InlineData(3, true, "2560x1440")]
    [InlineData(1, false, "1280x720 8-bit")]
    public void The_main_camera_draws_through_a_buffer_of_the_scaled_size(float scale, bool cameraHdr, string buffer)
    {
        using var host = WithOneLine();
        TavrinRenderPipelineParameter.RenderScale = scale;
        Camera.Main!.AllowsHdr = cameraHdr;
        // The buffer is cleared all the same, as the first expected step shows.
        Camera.Main.ClearMode = ClearMode.Nothing;

        Assert.Equal(
            [$"clear > {buffer}", $"1 line > {buffer}", $"toneMapAces {buffer} > screen"], RecordingDevice.Frame(host));
    }

    [Fact]
    public void Other_cameras_draw_straight_to_the_screen_and_a_blind_one_not_at_all()
    {
        using var host = WithOneLine();
        // With no depth to see, the main camera adds no step. What is left is Second's clear and
        // line, then Third's line without a clear.
        Camera.Main!.FarPlane = 0;
        new SceneObject("Second").Add<Camera>();
        new SceneObject("Third").Add(new Camera { ClearMode = ClearMode.Nothing });

        Assert.Equal(["clear > screen", "1 line > screen", "1 line > screen"], RecordingDevice.Frame(host));
    }

    [Fact]
    public void A_line_breaks_at_points_that_cannot_be_shown_and_one_out_of_view_is_culled()
    {
        using var host = WithOneLine();
        var line = Scene.Find<LineRenderer>()!;

        // The NaN point and the one at z = -9 drop out. That leaves two runs of two points, each
        // of them one quad.
        line.Points = [new(0, 0, 9), new(1, 0, 9), new(float.NaN), new(2, 0, 9), new(3, 0, 9), new(4, 0, -9)];
        Assert.Contains("2 line > 1280x720", RecordingDevice.Frame(host));

        // With nothing in view, the buffer and the tone mapping are left out as well, and only the
        // screen is cleared.
        line.Points = [new(0, 70, 100), new(10, 70, 100)];
        Assert.Equal(["clear > screen"], RecordingDevice.Frame(host));
    }

    /// <summary>
    /// Zero levels, zero intensity or a limit of 200 each turn bloom off, while a limit of 180 lets
    /// the 640x360 step run. That half-size image counts as the first level, so three levels add
    /// 320x180 and 160x90, each blurred across and then down, before the results are combined back
    /// up to 640x360.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "toneMapAces 1280x720 > screen")]
    [InlineData(3, 0, 1, "toneMapAces 1280x720 > screen")]
    [InlineData(3, 1, 200, "toneMapAces 1280x720 > screen")]
    [InlineData(1, 1, 180, "keepBright 1280x720 > 640x360", "toneMapAces 1280x720 + 640x360 > screen")]
    [InlineData(
        3, 1, 1,
        "keepBright 1280x720 > 640x360",
        "blurHorizontally 640x360 > 320x180", "blurVertically 320x180 > 320x180",
        "blurHorizontally 320x180 > 160x90", "blurVertically 160x90 > 160x90",
        "combine 320x180 + 160x90 > 320x180", "combine 640x360 + 320x180 > 640x360",
        "toneMapAces 1280x720 + 640x360 > screen")]
    public void Bloom_goes_down_and_up_its_pyramid(int levels, float intensity, int limit, params string[] passes)
    {
        using var host = WithOneLine(new() { maxIterations = levels, intensity = intensity, downscaleLimit = limit });

        // The first two steps are the clear and the line.
        Assert.Equal(passes, RecordingDevice.Frame(host)[2..]);
    }

    [Fact]
    public void Blurs_run_once_with_those_of_the_camera_first_and_no_bloom_in_them()
    {
        using var host = WithOneLine(new() { maxIterations = 1, intensity = 1 });
        using var bitmap = new SKBitmap(8, 8);
        // The last argument is the number of blur rounds, and 0 still gives one. The last downward
        // blur goes to 40x22, from where it is copied into the texture asked for. The request
        // without a picture reads the screen and is served first, though it was made second.
        PostFXStack.GetBlurTexture(new RenderTexture(2, 2), new Picture(SKImage.FromBitmap(bitmap)), 2);
        PostFXStack.GetBlurTexture(new RenderTexture(1, 1), null, 0);

        Assert.Equal(
            [
                "blurHorizontally screen > 640x360", "blurVertically 640x360 > 40x22", "copy 40x22 > 1x1 8-bit",
                "blurHorizontally picture > 640x360", "blurVertically 640x360 > 320x180",
                "blurHorizontally 320x180 > 320x180", "blurVertically 320x180 > 40x22", "copy 40x22 > 2x2 8-bit",
            ],
            RecordingDevice.Frame(host)[4..]);
        Assert.Equal(4, RecordingDevice.Frame(host).Count);
    }

    [Fact]
    public void Without_a_main_camera_only_the_latest_blur_requests_wait()
    {
        using var host = WithOneLine();
        var camera = Camera.Main!;
        camera.Enabled = false;
        // Each width is different, so the size in a copy step tells which request it served. Of
        // the 1000 requests 64 are left, and the last of them is the newest.
        for (var width = 1; width <= 1000; width++)
            PostFXStack.GetBlurTexture(new RenderTexture(width, 1), null, 1);
        host.Step();

        camera.Enabled = true;

        var copies = RecordingDevice.Frame(host).FindAll(step => step.StartsWith("copy", StringComparison.Ordinal));
        Assert.Equal((64, "copy 40x22 > 1000x1 8-bit"), (copies.Count, copies[^1]));
    }

    [Fact]
    public void The_registry_reports_a_second_texture_for_a_path_and_releases_only_what_is_removed()
    {
        using var host = WithOneLine();
        var (first, second) = (new RenderTexture(4, 4), new RenderTexture(4, 4));

        PostFXStack.RegisterBlurTexture("Dawn", first);
        PostFXStack.RegisterBlurTexture("Dawn", second);
        // Nothing is registered as Dusk, and removing it logs no error: the two errors below come
        // from the second Dawn and from a RenderTexture given as the source.
        PostFXStack.RemoveBlurTexture("Dusk");
        Assert.Same(second, PostFXStack.BlurTextures["Dawn"]);
        PostFXStack.RemoveBlurTexture("Dawn");
        PostFXStack.GetBlurTexture(first, from: second, 4);
        host.Step();

        Assert.Empty(PostFXStack.BlurTextures);
        Assert.Equal((false, true), (first.IsReleased, second.IsReleased));
        Assert.Equal(["Blur texture Dawn already exists!", "Unsupported type"], host.Log.Errors);
    }

    /// <summary>
    /// The default bloom is all zeros, which turns it off, so only tests that pass their own see
    /// its passes. The caller disposes the host.
    /// </summary>
    private static HeadlessHost WithOneLine(PostFXSettings.BloomSettings bloom = default)
    {
        var host = new HeadlessHost(screenSize: new PixelSize(1280, 720));
        var settings = new PostFXSettings(bloom)
        {
            shader = TavrinShaders.PostFX,
            toneMappingMode = PostFXSettings.ToneMappingMode.ACES,
        };
        Drawing.Use(new TavrinRenderPipelineAsset { postFXSettings = settings });
        new SceneObject("Camera").Add(new Camera { IsMain = true });

        // Three points in a row, which are one quad.
        var line = new SceneObject("Line").Add(new LineRenderer(TavrinShaders.Line));
        line.Points = [new(0, 0, 100), new(5, 5, 100), new(10, 10, 100)];
        return host;
    }
}
