/*
 * Checks blurred textures by their pixels, from a picture, from the camera and through the
 * BlurImage component. A request to PostFXStack is only carried out when the game next draws, so
 * the tests ask first and then call Look or Draw. TwoHalves supplies a source with one sharp edge,
 * and AssertBlurredHalves checks that the edge has softened and the colours have kept their
 * places.
 */
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Presentation.Pipeline.PostProcessing;
using static Tavrin.Desktop.Tests.Graphics.Painted;
using static Tavrin.Support.Charts;

namespace Tavrin.Desktop.Tests.Graphics;

public sealed class BlurPictureTests
{
    private const string Top = "C04020";
    private const string Bottom = "2060C0";

    [Fact]
    public void A_blurred_picture_is_painted_the_right_way_up_in_its_own_colours()
    {
        using var game = new DrawnGame();
        var blurred = new RenderTexture(Screen.Size);

        PostFXStack.GetBlurTexture(blurred, TwoHalves(), 4);

        AssertBlurredHalves(game.Look(blurred).Save("blur"));
    }

    [Fact]
    public void A_blur_image_shows_its_texture_blurred()
    {
        using var game = new DrawnGame();
        var image = new SceneObject("Blurred").Add<RawImage>();

        image.Object.Add(new BlurImage { texture = TwoHalves(), iterations = 3 });

        // The argument is read before Look runs, so the component must have given the image its
        // texture by then.
        AssertBlurredHalves(game.Look(image.Texture));
    }

    [Fact]
    public void A_blur_of_the_camera_shows_the_frame_in_which_it_was_asked_for()
    {
        using var game = new DrawnGame();
        var blurred = new RenderTexture(Screen.Size);
        game.Play.Load(Of(Background(Paper))).Step();
        PostFXStack.GetBlurTexture(blurred, null, 4);
        game.Look(blurred).AssertAt(500, 300, Paper);

        game.Play.Load(Of(Background("000000"), Line((-900, 400), (-300, 400)))).Step();
        PostFXStack.GetBlurTexture(blurred, null, 4);
        // The black frame is drawn here, before the paper one replaces it. A blur that followed
        // the camera would show paper below.
        game.Draw();
        game.Play.Load(Of(Background(Paper))).Step();

        var picture = game.Look(blurred);
        Assert.InRange(picture.At(200, 500).Red, 20, 100);
        // Forty pixels under the first probe the line's light is weaker but still there, which
        // shows the spread.
        Assert.InRange(picture.At(200, 460).Red, 10, picture.At(200, 500).Red);
        picture.AssertAt(200, 100, "000000");
        picture.AssertAt(800, 500, "000000");
    }

    [Fact]
    public void Removing_a_blur_gives_its_memory_back_even_before_it_is_made()
    {
        using var game = new DrawnGame();
        Register("first");
        game.Look(PostFXStack.BlurTextures["first"]);
        // Counted after a first blur has been drawn, so what blurring sets up once and keeps is in
        // both counts.
        var before = (game.Usage.LiveObjects, game.Usage.LiveBytes);

        Register("made");
        Register("never made");
        PostFXStack.RemoveBlurTexture("never made");
        game.Look(PostFXStack.BlurTextures["made"]);
        // Only "made" adds its 1000 x 600 pixels of 4 bytes, 2,400,000 in all; the other was
        // removed before anything was drawn.
        Assert.Equal(before.LiveBytes + 1000 * 600 * 4, game.Usage.LiveBytes);
        PostFXStack.RemoveBlurTexture("made");

        Assert.Equal(before, (game.Usage.LiveObjects, game.Usage.LiveBytes));

        static void Register(string path)
        {
            var blurred = new RenderTexture(Screen.Size);
            PostFXStack.GetBlurTexture(blurred, TwoHalves(), 5);
            PostFXStack.RegisterBlurTexture(path, blurred);
        }
    }

    private static void AssertBlurredHalves(Snapshot picture)
    {
        picture.AssertAt(500, 590, Top, tolerance: 3);
        picture.AssertAt(500, 10, Bottom, tolerance: 3);
        // Heights count from the bottom, so the edge is at 300 and the probes lie 8 pixels to
        // either side. Red is C0 above and 20 below, with 70 half-way; a sharp edge would give C0
        // and 20 here, both out of range.
        Assert.InRange(picture.At(500, 308).Red, 0x70, 0xB0);
        Assert.InRange(picture.At(500, 292).Red, 0x50, picture.At(500, 308).Red);
    }

    private static Picture TwoHalves()
    {
        using var bitmap = new SKBitmap(333, 200);
        bitmap.Erase(SKColor.Parse(Bottom));
        // Bitmap rows count from the top, so this paints over the upper 100 of 200.
        bitmap.Erase(SKColor.Parse(Top), SKRectI.Create(333, 100));
        return new Picture(SKImage.FromBitmap(bitmap));
    }
}
