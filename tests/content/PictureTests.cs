/*
 * Decodes finished pictures and unlock videos to check size, transparency, timing and brightness,
 * and makes each picture twice to show that its bytes repeat.
 */
using SkiaSharp;

namespace Tavrin.Content.Tests;

public sealed class PictureTests
{
    [Theory]
    [InlineData("Zodadizoza.jpg", 1920, 1080, 255)]
    [InlineData("Character.png", 900, 1080, 0)]
    [InlineData("ScoreLevel_SP.png", 512, 512, 0)]
    public void A_picture_is_the_same_each_time_and_a_cutout_is_clear_at_its_corner(
        string fileName, int width, int height, int cornerAlpha)
    {
        // The corner tells a cutout (0) from a full picture (255), while the middle must be opaque
        // in both.
        var bytes = Made.Bytes(fileName);
        using var picture = SKBitmap.Decode(bytes);

        Assert.Equal(bytes, Made.Bytes(fileName));
        Assert.Equal(new SKSizeI(width, height), picture.Info.Size);
        Assert.Equal(cornerAlpha, picture.GetPixel(0, 0).Alpha);
        Assert.Equal(255, picture.GetPixel(width / 2, height / 2).Alpha);
    }

    [Theory]
    [InlineData("Daziz_Unlock_Video.webp")]
    [InlineData("Rezazizudi_Unlock_Video.webp")]
    public void An_unlock_video_lasts_six_seconds_and_flashes_out_of_the_dark_on_its_sounds_hit(string fileName)
    {
        using var video = SKCodec.Create(new MemoryStream(Made.Bytes(fileName)));
        using var frame = new SKBitmap(video.Info);
        var durations = video.FrameInfo.Select(info => info.Duration).ToList();
        // Decodes one frame into the shared bitmap and averages its red channel, which is enough
        // to tell dark from a bright flash.
        int Brightness(int index)
        {
            Assert.Equal(SKCodecResult.Success, video.GetPixels(frame.Info, frame.GetPixels(), new(index)));
            return (int)frame.Pixels.Average(pixel => pixel.Red);
        }

        // Durations are in milliseconds. The first 84 frames, 0 to 83, fill 3.5 s, so frame 84
        // appears just when the sound hits.
        Assert.Equal((6000, 3500), (durations.Sum(), durations.Take(84).Sum()));
        Assert.InRange(Brightness(83), 0, 50);
        Assert.InRange(Brightness(84), 200, 255);
    }
}
