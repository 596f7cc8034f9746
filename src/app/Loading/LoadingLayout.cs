/*
 * Builds the loading screen's canvas once, and puts the view and its controller on the canvas's
 * object. Everything visible hangs below one group, the page, so LoadingView can fade the screen
 * through a single alpha. The widgets that change with each song are handed to the view as it is
 * created, and the rest is left to stand.
 */
namespace Tavrin.App.Loading;

/// <summary>The song's sleeve as a planet with a small moon, its name below it, and the tip at the foot.</summary>
internal static class LoadingLayout
{
    private const float SleeveDiameter = 440;
    /// <summary>
    /// Leaves 40 units between the ring and the sleeve's edge, (520 - 440) / 2, which is room for
    /// the moon.
    /// </summary>
    private const float OrbitDiameter = 520;
    private const float MoonDiameter = 26;
    private const float TextWidth = 1500;

    public static void Build()
    {
        var canvas = Canvas.Create("Loading", ScreenOrder.Loading);
        canvas.AddTouchShield();
        var page = canvas.AddGroup();
        page.AddImage(Theme.Paper);

        var orbit = page.AddRing(OrbitDiameter).CentredAt(Anchor.Centre, y: 150);
        var sleeve = orbit.AddPicture().Sized(SleeveDiameter, SleeveDiameter).Rounded();
        var arm = orbit.AddChild(new Orbit(degreesPerSecond: 120));
        var moon = arm.AddCircle(Color.White, MoonDiameter).CentredAt(Anchor.Top);

        page.AddRule().At(Anchor.Bottom, y: 200).Sized(120, Theme.LineWidth);
        canvas.Object.Add(new LoadingView
        {
            loadingCanvas = canvas,
            loadingCanvasGroup = page,
            sleeveImage = sleeve,
            moonImage = moon,
            titleText = page.AddHeading().At(Anchor.Centre, y: -190).Sized(TextWidth, 64),
            composerText = page.AddText(color: Theme.Slate).At(Anchor.Centre, y: -248).Sized(TextWidth, 48),
            tipsText = page.AddText().Wrapped().CentredAt(Anchor.Bottom, y: 130).Sized(TextWidth, 100),
        });
        canvas.Object.Add<LoadingController>();
    }
}
