/*
 * Lists the pictures and videos as pairs of an address and a writer that fills a stream. The
 * helpers differ in size, format and framing, and the picture helpers all end in Picture, which
 * draws on a fresh sketch, encodes the pixels and saves them. Nothing is drawn while the list is
 * built; that happens when an entry's writer runs.
 */
using SkiaSharp;
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Emblems;
using Tavrin.Content.Pictures.Guide;
using Tavrin.Content.Pictures.Sleeves;
using Tavrin.Content.Pictures.Videos;

namespace Tavrin.Content.Pictures;

/// <summary>Every picture and video, by its address.</summary>
public static class PictureFiles
{
    // Full-resolution colour, or thin red lines on blue would smear.
    private static readonly SKJpegEncoderOptions Jpeg =
        new(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    /// <summary>
    /// Each read builds the entries and the two video objects anew, so keep the result if you need
    /// it more than once.
    /// </summary>
    public static IEnumerable<ContentFile> All =>
    [
        new("Videos/Daziz_Unlock_Video.webp", new EclipseVideo().Write),
        new("Videos/Rezazizudi_Unlock_Video.webp", new PrismVideo().Write),
        Sleeve("Davarorizi", Morning.Draw),
        Sleeve("Vivazavizo", CitrusDeck.Draw),
        Sleeve("DorevarareVadu", DeepWater.Draw),
        Sleeve("Daziz", Eclipse.Draw),
        Sleeve("Ruvelisa", SnowGlobe.Draw),
        Sleeve("Zodadizoza", PrismStorm.Draw),
        Sleeve("Nimoravi", NightDrive.Draw),
        Sleeve("Chapter1", PaperLighthouse.Draw),
        Sleeve("Chapter2", Aurora.Draw),
        Sleeve("ChapterSingle", Balloons.Draw),
        Cutout("Character", 900, 1080, Mascot.Character),
        Cutout("Avatar", 256, 256, Mascot.Avatar),
        Cutout("Logo", 1200, 300, Brand.Logo),
        Cutout("Icon", 256, 256, Brand.Icon),
        GuidePage("Tap", NotePages.Tap),
        GuidePage("Slide", NotePages.Slide),
        GuidePage("Hold", NotePages.Hold),
        GuidePage("Drag", NotePages.Drag),
        GuidePage("Keys", DevicePages.Keys),
        GuidePage("Latency", DevicePages.Latency),
        .. Grade.All.Select(grade => Cutout(grade.Address, Grade.Size, Grade.Size, grade.Draw)),
    ];

    /// <summary>
    /// PNG is lossless and keeps the alpha channel, which the JPEG options for sleeves ignore.
    /// </summary>
    private static ContentFile Cutout(string address, int width, int height, Action<Sketch> draw) =>
        Picture($"{address}.png", width, height, draw, pixels => pixels.Encode(SKPngEncoderOptions.Default));

    /// <summary>
    /// Stage.Show puts the origin in the middle, scales by 600 / 500 = 1.2 and clips to the disc,
    /// so a page draws in units of the stage and not in pixels.
    /// </summary>
    private static ContentFile GuidePage(string subject, Action<Sketch> draw) =>
        Cutout($"Guide_{subject}", Stage.Size, Stage.Size, sketch => Stage.Show(sketch, draw));

    private static ContentFile Sleeve(string address, Action<Sketch> draw) =>
        Picture($"{address}.jpg", Sketch.SleeveWidth, Sketch.SleeveHeight, draw, pixels => pixels.Encode(Jpeg));

    private static ContentFile Picture(
        string name, int width, int height, Action<Sketch> draw, Func<SKPixmap, SKData?> encode) =>
        new($"Pictures/{name}", stream =>
        {
            // The pixmap only points into the bitmap's memory, so the sketch must outlive it. The
            // using declarations see to that, as they dispose in reverse order.
            using var sketch = new Sketch(width, height);
            draw(sketch);
            using var pixels = sketch.Bitmap.PeekPixels();
            // A failed encoding gives null and throws here, before anything is written to the
            // stream.
            using var data = encode(pixels) ?? throw new InvalidOperationException($"Cannot encode {name}.");
            data.SaveTo(stream);
        });
}
