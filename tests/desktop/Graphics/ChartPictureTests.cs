/*
 * Charts are loaded into a DrawnGame, stepped without drawing to the moment of interest, then
 * drawn once and read back as a Snapshot whose pixels are compared with colours or ranges. The
 * charts come from the shared builders and from Painted, and a few hits are played straight
 * through HitEffectManager instead of by judging. Pixels count from the bottom-left corner, so in
 * the usual window local (0, 0) falls on pixel (500, 300). Settings such as render scale, HDR and
 * bloom are static, and are set after the game is made and before the picture is taken.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Settings;
using Tavrin.Presentation.Effects;
using Tavrin.Presentation.Pipeline;
using TavrinProto;
using static Tavrin.Desktop.Tests.Graphics.Painted;
using static Tavrin.Support.Charts;

namespace Tavrin.Desktop.Tests.Graphics;

// In a window of 1000 by 600, a local unit is half a pixel and a line is 4.8 pixels thick.
public sealed class ChartPictureTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void A_note_is_drawn_where_judging_thinks_it_is(float renderScale)
    {
        using var game = new DrawnGame();
        TavrinRenderPipelineParameter.RenderScale = renderScale;
        // The middle of the line is local x 0, which the offset below moves to 300, so the note
        // belongs at pixel 500 + 300 / 2 = 650. The line lies at 300 - 200 / 2 = 200, and the
        // note, still 3 ahead of its time, hangs 150 pixels above it at 350.
        var line = Line((-1000, -200), (1000, -200)).In(Ink).With(TapAt(3, position: 0.5f).In("2F7BEA"));
        line.Offsets.Add(new GlobalOffset { Offset = new Float3 { X = 300 } });
        game.Play.Load(Of(Background(Paper), line)).JumpTo(0).Step(0);

        var picture = game.Look();

        var note = game.Play.All<JudgementComponentData>().Single();
        var (marker, beneath) = (note.MiddlePointScreenSpace, note.MiddlePointAtLineScreenSpace);
        Assert.Equal((650, 350), (MathF.Round(marker.X), MathF.Round(marker.Y)));
        picture.AssertAt(marker.X, marker.Y, "FFFFFF");
        // These samples bound the note's shape: its own colour 40 pixels from the middle, paper at
        // 60, and paper again 6 pixels up. A note drawn too large, or shifted from where judging
        // has it, fails one of them.
        picture.AssertAt(marker.X + 40, marker.Y, "2F7BEA", tolerance: 8);
        picture.AssertAt(beneath.X, beneath.Y, Ink, tolerance: 8);
        picture.AssertAt(marker.X + 60, marker.Y, Paper);
        picture.AssertAt(marker.X + 40, marker.Y + 6, Paper);
    }

    [Theory]
    [InlineData("FFFFFF", "000000", true)]
    [InlineData(Paper, "EB5545", true)]
    [InlineData(Ink, "0E9F8A", true)]
    [InlineData(Paper, "EB5545", false)]
    public void Colours_reach_the_screen_as_they_were_written(string background, string color, bool hdr)
    {
        using var game = new DrawnGame();
        TavrinRenderPipelineParameter.AllowHDR = hdr;
        game.Play.Load(Of(Background(background))).Step();
        // The background is checked alone first, then again beside a line. Row 310 is clear of the
        // line, which reaches only 2.4 pixels from row 300.
        game.Look().AssertAt(500, 310, background);

        game.Play.Load(Of(Background(background), Line((-500, 0), (500, 0)).In(color))).Step();
        var picture = game.Look();

        picture.AssertAt(500, 300, color);
        picture.AssertAt(500, 310, background);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    public void Only_what_is_brighter_than_white_glows(float intensity, bool isBloomOn, bool glows)
    {
        using var game = new DrawnGame();
        GameplaySetting.Settings.GameplayBasicSetting.enablePostProcessEffect = isBloomOn;
        game.Play.Load(Of(Background("000000"), Line((-500, 0), (500, 0)).In("FF4000", intensity))).Step();

        var picture = game.Look();

        // Row 312 is well outside the 4.8 pixel line, so any red there is glow. The colour has no
        // blue, so blue beside the line must stay 0 even when it glows.
        var (core, beside) = (picture.At(500, 300), picture.At(500, 312));
        Assert.Equal(255, core.Red);
        Assert.InRange(core.Hue, 5, 20);
        Assert.InRange(beside.Red, glows ? 40 : 0, glows ? 200 : 0);
        Assert.Equal(0, beside.Blue);
    }

    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(1, float.NaN)]
    [InlineData(1e30f, 1)]
    public void An_absurd_colour_spoils_nothing_far_from_its_line(float intensity, float alpha)
    {
        using var game = new DrawnGame();
        // The line covers pixels 50 to 60 of row 300. Twenty pixels above it, glow may brighten
        // the grey but nothing may darken it, and at x 900 the grey must be untouched.
        game.Play.Load(Of(Background("808080"), Line((-900, 0), (-880, 0)).In("FFFFFF", intensity, alpha))).Step();

        var picture = game.Look();

        Assert.InRange(picture.At(55, 320).Red, 0x80, 0xFF);
        picture.AssertAt(900, 300, "808080");
    }

    [Fact]
    public void A_translucent_line_is_even_through_its_joins_and_smooth_at_its_edges()
    {
        using var game = new DrawnGame();
        var circle = Circle(radius: 100, step: 5).In("000000", alpha: 0.5f);
        // The sharp corner lands on pixel (350, 150) with an angle of about 11 degrees. A full
        // mitre would run some 24 pixels past it, so white at x 354 shows that the join is cut
        // short, while 350.5 shows that the corner itself is covered.
        var spike = Polygon((-800, -300), (-300, -300), (-800, -200)).In("000000", alpha: 0.5f);
        game.Play.Load(Of(Background("FFFFFF"), circle, spike)).Step();

        var picture = game.Look();

        // Half of the light is BC in sRGB; anything painted twice would be 89.
        Assert.InRange(picture.All().Min(pixel => pixel.Red), 0xBB, 0xBD);
        // Steps of 0.01 radians on a radius of 50 are half a pixel apart, so the walk crosses
        // every join of the circle, where overlapping pieces would show as darker spots.
        for (var angle = 0f; angle < MathF.Tau; angle += 0.01f)
            picture.AssertAt(500 + 50 * MathF.Cos(angle), 300 + 50 * MathF.Sin(angle), "BCBCBC");
        picture.AssertAt(350.5f, 150, "BCBCBC");
        picture.AssertAt(354, 150, "FFFFFF");
        Assert.True(picture.All().Distinct().Count() > 40, "The edges have no shades between the line and the paper.");
    }

    [Fact]
    public void A_line_that_doubles_back_reaches_its_turning_point()
    {
        using var game = new DrawnGame();
        // The corners fall on x 300, 500, 700 and 600, so the path turns straight back at 700. It
        // must be inked up to there, but not run on to 706 as an unbounded join would.
        game.Play.Load(Of(Background(Paper), Polygon((-400, 0), (0, 0), (400, 0), (200, 0)).In(Ink))).Step();

        var picture = game.Look();

        picture.AssertAt(699, 300, Ink);
        picture.AssertAt(706, 300, Paper);
    }

    [Fact]
    public void Of_two_hits_in_one_place_the_later_lies_on_top()
    {
        using var game = new DrawnGame();
        game.Play.Load(Of(Background("000000"))).Step();
        // Only this first call's result is used, taken while no other hit has been shown. It must
        // come before the two at the centre, so that its renderer is an older one when it is
        // switched off.
        var earlier = ShowHit(new Vector2(100, 100), JudgeLevel.Miss);
        ShowHit(Screen.Centre, JudgeLevel.Perfect);
        ShowHit(Screen.Centre, JudgeLevel.LateGood);

        // One that ends leaves a gap among the renderers, which the newest fills.
        earlier.Object.Active = false;

        // LateGood was shown last, and nearly full blue here tells it from the Perfect beneath.
        Assert.InRange(game.Look().At(Screen.Centre).Blue, 0xF0, 0xFF);

        static HitEffect ShowHit(Vector2 place, JudgeLevel result)
        {
            HitEffectManager.Instance.PlayHitEffect(place, result, default, false);
            return Scene.FindAll<HitEffect>()[0];
        }
    }

    [Fact]
    public void A_hit_shows_in_the_frame_of_the_touch()
    {
        using var game = new DrawnGame();
        // Line, note and background are all black, so the hit effect is the only thing that can
        // give colour to the picture.
        game.Play.Load(Of(Background("000000"), Line((-1000, 0), (1000, 0)).In("000000").With(TapAt(1).In("000000"))));
        game.Play.Tap(1, Screen.Centre).RunTo(0.98);

        // The run stops just short of the tap, so the touch is handled within this drawn frame.
        // Look then adds no time, and the ring must already be visible.
        game.Draw(seconds: 1 / 60.0);

        Assert.Equal(1, HitEffect.PlayingEffectCount);
        var ring = game.Look().At(500, 317);
        Assert.Equal(255, ring.Red);
        Assert.InRange(ring.Hue, 30, 45);
    }

    // Also leaves pictures of all that a chart can show in artifacts/screenshots.
    [Theory]
    [InlineData("paper", Paper, Ink, 1)]
    [InlineData("dark", "0B0D16", "DDE6FF", 1)]
    [InlineData("dark-half", "0B0D16", "DDE6FF", 0.5f)]
    [InlineData("dark-fine", "0B0D16", "DDE6FF", 1.5f)]
    public void The_four_results_stand_out_and_differ(string name, string background, string lines, float renderScale)
    {
        using var game = new DrawnGame(1920, 1080);
        TavrinRenderPipelineParameter.RenderScale = renderScale;
        game.Play.Load(Showcase(background, lines)).AutoPlay().RunTo(4.3);
        JudgeLevel[] results = [JudgeLevel.Perfect, JudgeLevel.LateGood, JudgeLevel.LateBad, JudgeLevel.Miss];
        // The four hits stand 240 pixels apart, at x 600, 840, 1080 and 1320, and are 0.06 old
        // when the picture is taken.
        foreach (var (place, result) in results.Index())
            HitEffectManager.Instance.PlayHitEffect(new Vector2(600 + 240 * place, 110), result, default, false);
        game.Play.RunTo(4.36);

        var picture = game.Look().Save($"chart-{name}");

        var empty = picture.At(10, 10);
        // For each result, the pixel that differs most from the empty corner is picked from the
        // 100 going up from its middle. The corner's own colour is appended, so the comparison
        // below also demands that each result stands out from the background.
        var boldest = results.Select((_, place) => Enumerable.Range(0, 100)
            .Select(up => picture.At(600 + 240 * place, 110 + up))
            .MaxBy(pixel => Difference(pixel, empty))).Append(empty).ToArray();
        // Each colour is compared only with those before it, which covers every pair once. The
        // first has none before it and passes.
        foreach (var (index, color) in boldest.Index())
            Assert.All(boldest[..index], other => Assert.InRange(Difference(color, other), 100, 3 * 255));
    }

    /// <summary>
    /// Sums the gaps of the three channels, so it runs from 0 to 765.
    /// </summary>
    private static int Difference(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static ChartData Showcase(string background, string lines)
    {
        // At 4.3 the tap at 4.2 is past and the hold from 3.5 to 7 is under way, while the other
        // notes are still to come.
        var wave = Line((-900, -180), (-450, -300), (0, -230), (450, -300), (900, -180)).In(lines).With(
            TapAt(4.2f, 0.5f).In("2F7BEA"),
            TapAt(5.5f, 0.1f).In("2F7BEA"),
            TapAt(5.5f, 0.9f).In("2F7BEA"),
            SlideAt(5, 0.68f).In("CF9008"),
            HoldOver([3.5f, 7], 0.3f, 0.2f, PLerp.InOutSine).In("0E9F8A"),
            DragOver([5, 7.5f], 0.76f, 0.84f, PLerp.InOutSine).In("EB5545"));
        var circle = Circle(radius: 170, step: 3).In(lines)
            .With(TapAt(5.2f, 0.1f).In("2F7BEA"), SlideAt(5, 0.8f).In("CF9008"));
        circle.Offsets.Add(new GlobalOffset { Offset = new Float3 { Y = 120 } });
        return Of(
            Background(background), wave, circle,
            Line((-900, 380), (-600, 480), (-300, 400)).In("19C8FF", intensity: 2),
            Line((300, 400), (600, 480), (900, 380)).In("FF3D9A", intensity: 4),
            Polygon((-850, 100), (-650, 130), (-780, 300)).In(lines, alpha: 0.4f));
    }
}
