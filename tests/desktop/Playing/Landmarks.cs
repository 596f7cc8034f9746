using Tavrin.App;
using Tavrin.App.Chapters;
using Tavrin.App.Guide;
using Tavrin.App.Login;
using Tavrin.App.Result;
using Tavrin.App.Settings;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.Desktop.Launching;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Desktop.Tests.Playing;

/// <summary>A pixel, from the window's top-left corner.</summary>
internal readonly record struct Spot(int X, int Y);

/// <summary>A slider's track, from the pixel in which it begins to the one in which it ends.</summary>
/// <param name="KnobRadius">In pixels.</param>
internal readonly record struct Track(Spot Start, Spot End, float KnobRadius);

/// <summary>
/// A spot on each screen's leading button, which is ink black once that screen is up. They are read off a headless
/// game, so that a button may move without the tests' knowing.
/// </summary>
internal sealed class Landmarks
{
    // Clear of a button's text and icon.
    private static readonly Vector2 NearTop = new(0.5f, 0.82f);

    // The middle of the title's button is where the first chapter comes to lie, and one click too many would open it.
    private static readonly Vector2 LeftEnd = new(0.08f, 0.5f);

    public Landmarks(PixelSize window)
    {
        using var host = new HeadlessHost(new LaunchOptions().ContentFolder, screenSize: window);
        TavrinGame.Start();
        host.Run(2);
        SignIn = On(Only<PlatformLogin>());
        AcceptName = On(Only<NameDialog>().Accept);
        LeaveGuide = On(Only<GuideController>().enterGame);

        Scene.Load(MainScene.Name);
        host.Run(1);
        FreeMode = On(Only<EnterView>().freeModeButton, LeftEnd);
        var chapter = Scene.FindAll<ChapterSelector>().Single(card => card.Index == 0);
        (FirstChapter, ChapterArrow) = (On(chapter), On(chapter.openMark));
        Play = On(Only<FreeModeMusicSelectView>().playButton);
        Continue = On(Only<EndView>().BackButton);
        Settings = On(Only<EnterView>().settingButton);

        Only<SettingController>().EnterSettingView();
        host.Run(2);
        var settings = Only<SettingView>();
        VolumeFill = On(settings.MusicVolumeSlider, new Vector2(0.25f, 0.5f));
        var (slider, knob) = (settings.MusicVolumeSlider, settings.MusicVolumeSlider.Handle!);
        var knobRadius = knob.ScreenPoint(Anchor.Right).X - knob.ScreenCentre().X;
        MusicVolume = new Track(On(slider, Anchor.Left), On(slider, Anchor.Right), knobRadius);
    }

    public Spot SignIn { get; }

    public Spot AcceptName { get; }

    public Spot LeaveGuide { get; }

    public Spot FreeMode { get; }

    /// <summary>A picture, so it is for clicking only; <see cref="ChapterArrow"/> is its landmark.</summary>
    public Spot FirstChapter { get; }

    public Spot ChapterArrow { get; }

    public Spot Play { get; }

    public Spot Continue { get; }

    public Spot Settings { get; }

    /// <summary>On the part of the music volume's track that is filled at a new player's volume.</summary>
    public Spot VolumeFill { get; }

    public Track MusicVolume { get; }

    private static T Only<T>() where T : class => Assert.Single(Scene.FindAll<T>());

    private static Spot On(Component widget, Vector2? anchor = null)
    {
        var point = widget.ScreenPoint(anchor ?? NearTop);
        return new Spot((int)point.X, Screen.Size.Height - (int)point.Y);
    }
}
