using Tavrin.App.Settings.Calibration;
using Tavrin.App.Settings.Selectors;
using Tavrin.App.Settings.Tabs;

namespace Tavrin.App.Settings;

/// <summary>The settings screen: tabs down the left side, and the chosen page in a large circle.</summary>
internal static class SettingLayout
{
    private const float CircleDiameter = 1280;
    private const float TabWidth = 440;
    private const float TabPadding = 44;

    public static void Build()
    {
        var canvas = Canvas.Create("Settings", ScreenOrder.Settings);

        // Outside the group, the mask keeps the second half of a double tap on back from the screen beneath.
        var mask = canvas.AddImage(Theme.Paper);
        var content = canvas.AddGroup();
        var centre = CalibrationLayout.Centre;
        var circle = content.AddCircle(Color.White, CircleDiameter).CentredAt(Anchor.Centre, centre.X, centre.Y);

        // The back button keeps to the corner, as on every screen; the tabs keep to the circle on a wide screen.
        var buttons = content.AddGroup().Fill(left: Theme.Margin, right: -Theme.Margin);
        var back = buttons.AddBackButton().At(Anchor.TopLeft, 0, -Theme.Margin);
        back.AddHeading("Settings").At(Anchor.Left, Theme.ControlHeight + 36);
        var tabs = buttons.AddBox().At(Anchor.Centre, -Canvas.ReferenceSize.X / 2).Pivoted(Anchor.Left);
        AddTab(tabs, "Play");
        AddTab(tabs, "Display");
        AddTab(tabs, "Latency");
        tabs.AsColumn(Theme.Gap);

        var pages = content.AddGroup().CentredAt(Anchor.Centre, centre.X, centre.Y);
        var play = AddPage(pages, new TabCanvas());
        play.AddRow("Flow speed", "How fast the notes approach their line.").AddSelector(new FlowSpeedModifier());
        var music = play.AddRow("Music volume", "Songs, previews and menus.").AddVolume();
        var hits = play.AddRow("Hit sound volume", "The click of each note that you hit.").AddVolume();
        var hitSounds = play.AddRow("Hit sounds", "Turn off to hear only the song.").AddToggle().At(Anchor.Right);
        play.AsColumn(0);

        var display = AddPage(pages, new TabCanvas());
        var glow = display.AddRow("Post-processing", "Lets bright lines and hits glow.").AddToggle().At(Anchor.Right);
        display.AddRow("Render scale", "Lower runs faster, higher looks sharper.")
            .AddSelector(new RenderScaleModifier());
        var rate = display.AddRow("Frame rate", "The most frames drawn in a second.")
            .AddSelector(new TargetFrameRate());
        var counter = display.AddRow("Frame-rate counter", "Shows the rate reached, until you quit the game.")
            .AddToggle().At(Anchor.Right);
        display.AsColumn(0);

        CalibrationLayout.Build(AddPage(pages, new LatencySettingCanvas()));

        canvas.Object.Add(new SettingView
        {
            selfCanvas = canvas,
            selfCanvasGroup = content,
            backButton = back,
            tabGroup = canvas.Object.Add<TabGroup>(),
            MusicVolumeSlider = music.Slider,
            MusicVolumeText = music.Text,
            HitSoundVolumeSlider = hits.Slider,
            HitSoundVolumeText = hits.Text,
            EnableHitSoundToggle = hitSounds,
            EnablePostProcessToggle = glow,
            EnableDebugPanelToggle = counter,
            TargetFrameRateSelector = rate,
            backgroundCircleImage = circle,
            backgroundWhiteMask = mask,
            buttonCanvasGroup = buttons,
            tabCanvasGroup = pages,
            FPSCounter = FrameRateCounter.Build(),
        });
        canvas.Object.Add<SettingController>();

        // Apart from the screen, which may have closed by the time a save fails.
        new SceneObject(nameof(SettingWarning)).Add<SettingWarning>();
    }

    // The name is there twice, in ink for the folded white tab and in white for the open black one.
    private static void AddTab(Box tabs, string name)
    {
        var tab = tabs.AddImage(Theme.Ink).Named(name).Sized(TabWidth, Theme.ControlHeight).Rounded();
        tab.AddIcon(Icons.Right, Color.White, 32).At(Anchor.Right, -Theme.Gap);
        tab.AddText(name).At(Anchor.Left, TabPadding);
        var text = tab.AddText(name, Color.White).At(Anchor.Left, TabPadding);
        tab.AddEdge();
        tab.AsButton();
        tab.Object.Add(new TabButton(text, tab));
    }

    private static Canvas AddPage(CanvasGroup pages, TabCanvas page) => pages.AddChild(page).Object.Add<Canvas>();
}
