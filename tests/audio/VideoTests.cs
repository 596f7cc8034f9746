/*
 * Plays generated films through VideoManager in a headless game and checks picture, sound, layer
 * alpha, callbacks and held assets against each other. The first use of Video writes the films and
 * sounds, builds the layer and steps the game once; a test then starts requests, runs game time
 * and looks at what was shown and heard. Film draws the frame number as a bar and ShownFrame reads
 * it back, so both depend on StepPixels.
 */
using SkiaSharp;
using Tavrin.Audio.Video;
using Tavrin.Engine.Assets;

namespace Tavrin.Audio.Tests;

/// <summary>In the film a white bar grows by one step a frame, so a picture tells which frame it is.</summary>
public sealed class VideoTests : SoundTest
{
    /// <summary>
    /// 20 frames in 2 s make 0.1 s a frame, which is how the tests turn a time into an expected
    /// frame number.
    /// </summary>
    private const int FilmFrames = 20;
    private const int StepPixels = 4;
    private const double FilmSeconds = 2;

    /// <summary>
    /// Sound names of the requests that have called back, added by the Play helper.
    /// </summary>
    private readonly List<string> _ended = [];

    private VideoManager Video
    {
        get
        {
            if (field is not null)
                return field;
            var film = Film();
            AddFile("Film.webp", film);
            // Half the bytes of a good film. Frozen, below, is a complete file, but its frames
            // last 180 s each.
            AddFile("Cut.webp", film[..(film.Length / 2)]);
            AddFile("Frozen.webp", Film(seconds: 3600));
            AddFile("Empty.webp", []);
            AddSound("Loud", Sounds.Level(1, FilmSeconds));
            AddSound("Soft", Sounds.Level(0.1f, FilmSeconds));
            field = VideoLayer.Build(sortOrder: 1);
            Host.Step();
            return field;
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void A_video_keeps_step_with_its_sound_then_lets_go_of_everything_and_calls_back(int framesPerSecond)
    {
        // No count can be -1, so this value means the callback has not run. Reading HeldCount
        // inside the callback shows that the assets were released before it was called.
        var heldAtCallback = -1;
        Assert.Equal(0, Video.group.Alpha);
        Video.Play("Film", "Loud", loop: false, () => heldAtCallback = AssetCatalogue.HeldCount);
        Host.RunUntil(() => Video.videoPlayer.IsPlaying);
        // Taken while the film plays, so that its disposal can be checked after the end.
        var buffer = Video.CurrentAudioBuffer!;

        // A picture is shown one frame of the game after it falls due: here the film's frame at 1.25 s.
        Host.FramesPerSecond = framesPerSecond;
        // Loud is stored at level 1 and comes out at 0.7. At 4 frames a second this hears 1.5 s,
        // still inside the 2 s film, so a single silent sample would fail.
        Assert.All(Hear(1.25 + 1.0 / framesPerSecond), sample => Assert.Equal(0.7f, sample));
        Assert.Equal((12, 1), (ShownFrame(), Video.group.Alpha));
        Assert.Equal(-1, heldAtCallback);

        Host.Run(2.25);
        Assert.Equal((0, true, 0), (heldAtCallback, buffer.IsDisposed, Video.group.Alpha));
    }

    [Fact]
    public void A_looping_video_starts_over_and_never_calls_back()
    {
        Play("Film", "Loud", loop: true);
        Host.RunUntil(() => Video.videoPlayer.IsPlaying);

        // 4.35 s is two full rounds and 0.35 s, hence frame 3 below. The minimum would drop under
        // 0.7 if the sound paused where the film starts over.
        Assert.Equal(0.7f, Hear(2 * FilmSeconds + 0.35).Min());

        Assert.Equal(3, ShownFrame());
        Assert.Empty(_ended);
    }

    /// <summary>
    /// After a head start of 0.1 s the first request never calls back; after 1.5 s or 2.3 s both
    /// requests do.
    /// </summary>
    [Theory]
    [InlineData(0.1, "Soft")]
    [InlineData(1.5, "Loud Soft")]
    [InlineData(2.3, "Loud Soft")]
    public void An_overtaken_request_leaves_the_newer_one_alone(double headStart, string ended)
    {
        Play("Film", "Loud");
        Host.Run(headStart);
        Play("Film", "Soft");
        Host.RunUntil(() => Video.CurrentAudioClip?.Name == "Soft");

        // The first 1000 values, or 500 stereo frames, after the change of clip are not judged.
        // From there on only Soft may be heard, 0.1 coming out as 0.07.
        Assert.All(Hear(FilmSeconds - 0.1)[1000..], sample => Assert.Equal(0.07f, sample, 1e-4));
        Assert.Equal(1, Video.group.Alpha);
        Host.Run(1.5);

        // Sorted by name, so this checks who called back and how often, but not in which order.
        Assert.Equal(ended.Split(' '), _ended.Order());
        Assert.Equal((0, 0), (AssetCatalogue.HeldCount, Video.group.Alpha));
    }

    [Theory]
    [InlineData("Missing", "Loud")]
    [InlineData("Empty", "Loud")]
    [InlineData("Cut", "Loud")]
    [InlineData("Frozen", "Loud")]
    [InlineData("Film", "Missing")]
    public void A_video_that_cannot_load_is_logged_uncovers_the_screen_and_calls_back(string video, string sound)
    {
        Play(video, sound);

        // Shorter than the 2 s film, so a callback within this time comes from the failure and not
        // from a normal end.
        Host.Run(1.5);

        Assert.Contains(Host.Log.Errors, error => error.StartsWith($"Cannot play video {video},{sound}"));
        Assert.Equal([sound], _ended);
        Assert.Equal((0, 0), (AssetCatalogue.HeldCount, Video.group.Alpha));
    }

    [Fact]
    public void A_callback_that_throws_is_logged()
    {
        // This test expects a logged exception and reads it from the log afterwards.
        Host.ThrowsLoggedExceptions = false;

        Video.Play("Film", "Loud", loop: false, () => throw new InvalidOperationException("Oops"));
        Host.Run(4);

        Assert.Equal("Oops", Assert.Single(Host.Log.Exceptions).Message);
        Assert.Equal("Callback exception", Host.Log.Errors.Last());
    }

    private static byte[] Film(double seconds = FilmSeconds)
    {
        // The list must be made once: a lazy query would draw new bitmaps for the disposal below
        // and leave the encoded ones undisposed.
        var pictures = Enumerable.Range(1, FilmFrames).Select(steps =>
        {
            var picture = new SKBitmap(FilmFrames * StepPixels, 16, SKColorType.Rgba8888, SKAlphaType.Opaque);
            picture.Erase(SKColors.Black);
            picture.Erase(SKColors.White, SKRectI.Create(steps * StepPixels, picture.Height));
            return picture;
        }).ToList();
        var frameTime = TimeSpan.FromSeconds(seconds / FilmFrames);
        // Lossless, because ShownFrame counts only pixels that are exactly white.
        using var file = SKWebpEncoder.EncodeAnimated(
            [.. pictures.Select(picture => new SKWebpEncoderFrame(picture, frameTime))],
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100));
        pictures.ForEach(picture => picture.Dispose());
        return file!.ToArray();
    }

    private void Play(string video, string sound, bool loop = false) =>
        Video.Play(video, sound, loop, () => _ended.Add(sound));

    private int ShownFrame()
    {
        using var picture = SKBitmap.FromImage(Video.videoPlayer.Texture.Image);
        // Counts white in the top row only. Frame 12 has a bar of 13 steps, 52 pixels, and 52 / 4
        // - 1 = 12; a black picture gives -1.
        return picture.Pixels[..picture.Width].Count(pixel => pixel == SKColors.White) / StepPixels - 1;
    }
}
