/*
 * Drives the developer scenes of the whole game as a player would. Player starts a scene by its
 * name, taps buttons by their text and lets time pass, after which the tests look up components
 * with Player.Find and check their state, the texts on screen or the log. Each test has its own
 * Player, which is disposed at the end.
 */
using System.Globalization;
using Tavrin.App.DevTools.Controls;
using Tavrin.App.DevTools.Geometry;
using Tavrin.App.DevTools.Sound;
using Tavrin.App.Result;
using Tavrin.Audio.Panels;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Sound;
using Tavrin.Framework.Events;

namespace Tavrin.WholeGame.Tests.DevTools;

public sealed class DeveloperComponentTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void One_click_brings_the_result_in_and_the_next_sends_it_away()
    {
        _player.Start("result").Tap("Enter or exit").Settle();
        Assert.True(Player.Find<EndView>().ScoreText.IsShown());

        // The same button works both ways, so the first move must have settled before it is tapped
        // again.
        _player.Tap("Enter or exit").Settle();
        Assert.False(Player.Find<EndView>().selfCanvas.Enabled);
    }

    [Fact]
    public void The_buttons_flicker_a_text_hide_a_canvas_and_remove_the_demo_panel()
    {
        _player.Start("controls");
        // The text has to be there at first, or its absence after the taps would prove nothing.
        Assert.Contains("A CANVAS", _player.Texts);

        _player.Tap("Flicker this text").Tap("Show or hide").Tap("Remove the panel").Settle();

        Assert.Contains("Hello World", _player.Texts);
        Assert.DoesNotContain("A CANVAS", _player.Texts);
        Assert.Null(Scene.Find<IOSDemoModeAck>());
        Assert.Null(Scene.Find<IOSDemoMode>());
    }

    /// <summary>
    /// The value is held between 0 and 1 and spread over the widths from 382 to 740: 0.25 gives 382
    /// + 0.25 × 358 = 471.5, while 1.5 and -0.5 stop at the ends.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 740)]
    [InlineData(-0.5f, 382)]
    [InlineData(0.25f, 471.5f)]
    public void A_fill_area_stays_between_its_widths(float value, float width)
    {
        // Half way from 24 to 740.
        _player.Start("controls").Tap("Take as least");
        var enhance = Player.Find<SliderEnhance>();

        // The tap has already raised the least width from 24 to 382, so it must come before this
        // call.
        enhance.SetValue(value);

        Assert.Equal(width, enhance.fillArea.Width, 0.01f);
    }

    [Fact]
    public void The_sound_scene_loads_its_clip_and_broadcasts_once()
    {
        // The clip must be in the content before the scene starts and loads it.
        _player.Content.WriteSound("amusic", seconds: 1);
        _player.Start("sound");
        List<AudioEvent> heard = [];
        // The receiver listens from here until the test ends. The list is compared whole, so a
        // second broadcast would fail.
        using var receiver = new EventReceiver<AudioEvent>(request => heard.Add(request));

        _player.Tap("Broadcast").Settle();

        Assert.Equal([new AudioEvent(AudioEvent.AudioAction.PlayRangeMusic, "amusic", Range: (0, 10))], heard);
        Assert.Contains("Load Success", _player.Host.Log.Messages);
    }

    [Fact]
    public void The_sound_scene_logs_how_far_the_mixer_has_read_ahead_of_what_the_card_has_played()
    {
        const int framesAtOnce = 240;
        _player.Content.WriteSound("amusic", seconds: 1);
        _player.Start("sound");
        Player.Find<NativeAudioSource>().isPlaying = true;
        _player.Wait(0.25);

        // The card asks for a tenth of a second of sound at once, and then for none; it plays on at 60 frames a second.
        _player.Host.SoundCard.FollowsClock = false;
        // The clock stands still during these calls, so the mixer ends up 100 ms ahead of what has
        // been played.
        for (var frames = 0; frames < AudioClip.StandardFrequency / 10; frames += framesAtOnce)
            _player.Host.SoundCard.Take(framesAtOnce, _player.Host.Clock.Now);
        // The timer is switched on only now, so that its first line belongs to the first frame
        // after the card's request.
        Player.Find<TimerTest>().Enabled = true;
        _player.Wait(0.1);

        // The number after the last colon is read with a decimal point whatever the machine's
        // culture, and rounded to whole milliseconds.
        var offsets = _player.Host.Log.Messages.Where(message => message.StartsWith("PlaybackTime:"))
            .Select(line => Math.Round(double.Parse(line[(line.LastIndexOf(':') + 1)..], CultureInfo.InvariantCulture)));
        // The lead of 100 ms shrinks by 1000 / 60, about 16.7 ms, with each frame: 83.3 is left
        // after the first and none after the sixth. The sign is negative because playback is
        // behind the mixer.
        Assert.Equal([-83, -67, -50, -33, -17, 0], offsets);
    }

    [Fact]
    public void A_component_that_was_missing_once_is_refused_every_time()
    {
        _player.Start("controls");
        var container = new ComponentFastContainer(new SceneObject("Bare"));

        Assert.Throws<NullReferenceException>(container.Get<Label>);
        container.Transform.Add<Label>();
        // The object has a Label by now, but the container remembers that its first search failed.
        Assert.Throws<NullReferenceException>(container.Get<Label>);
    }

    [Fact]
    public void The_translator_agrees_with_the_camera_until_that_changes()
    {
        _player.Start("geometry");
        // The match at the start shows that the change to the field of view alone causes the
        // mismatch below.
        Assert.True(Player.Find<CoordTester>().isMatch);

        Camera.Main!.FieldOfView += 1;
        _player.Wait(0.1);
        Assert.False(Player.Find<CoordTester>().isMatch);
    }

    [Fact]
    public void A_line_takes_another_number_of_points_comes_back_from_its_pool_and_frees_both_its_arrays()
    {
        _player.Start("geometry");
        var line = Player.Find<CustomLineRenderer>();
        Vector3[] points = [Vector3.Zero, Vector3.UnitX, Vector3.One];

        // Only the first two of the three points are used, which makes one segment of four
        // vertices and two triangles.
        line.SetPoints(points, count: 2);
        // The same call again must replace the mesh and not add to it.
        line.SetPoints(points, count: 2);
        Assert.Equal([0, 1, 2, 0, 2, 3], line.mesh.Indices.ToArray());
        // The segment from x = 0 to x = 1 is widened by 0.5 to each side and at both ends, so x
        // runs from -0.5 to 1.5 and y from -0.5 to 0.5.
        Assert.Equal(
            [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(1.5f, 0.5f, 0), new Vector3(1.5f, -0.5f, 0)],
            Enumerable.Range(0, 4).Select(vertex => line.mesh.VertexAt(vertex)[0]));

        line.OnReturn();
        Assert.Equal(0, line.mesh.VertexCount);
        line.OnTake();
        _player.Wait(0.1);
        // Once taken from the pool again the line draws 359 segments, with four vertices each.
        Assert.Equal(359 * 4, line.mesh.VertexCount);
        Assert.Equal(new Vector3(10, 0, 0), line.mesh.VertexAt(0)[1]);

        // Counted right before the line is destroyed, so that the difference of two is down to its
        // own arrays.
        var blocks = UnmanagedHeap.LiveBlocks;
        line.Object.Destroy();
        _player.Wait(0.1);
        Assert.Equal(blocks - 2, UnmanagedHeap.LiveBlocks);
    }
}
