using Tavrin.App.Settings.Selectors;
using Tavrin.Engine.Input;

namespace Tavrin.App.Settings.Calibration;

/// <summary>The latency page: a dial to tap on, between what was measured and the selector to enter it with.</summary>
internal static class CalibrationLayout
{
    private const char TapKey = 'J';
    private const int LatencyStep = 5;

    // Keys lie 192 units apart and stray by at most 36 with the shape of the window, so this holds one and no other.
    private const float TapDiameter = 290;
    private const float DialDiameter = 400;
    private const float SideDistance = 420;

    private static readonly PixelSize ReferenceScreen = new((int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y);

    /// <summary>Where the middle of the page must lie, from the middle of the screen: on the spot of the key.</summary>
    public static Vector2 Centre { get; } =
        KeyGrid.Centre(KeyGrid.Labels.IndexOf(TapKey), ReferenceScreen) - Canvas.ReferenceSize / 2;

    public static void Build(Canvas page)
    {
        page.AddHeading("Tap on the loud beat").CentredAt(Anchor.Centre, 0, 420);
        page.AddText("Your first tap starts the track.\nThree quiet ticks count each beat in.", Theme.Slate)
            .CentredAt(Anchor.Centre, 0, 326);

        AddDial(page);
        page.Object.Add(new LatencyCalibrator
        {
            // At the track's start the next loud beat is three quarters of a turn away.
            musicTimePointer = AddPointer(page, Anchor.Right, Theme.Ink, size: 26),
            calibratePointer = AddPointer(page, Anchor.Top, Theme.Coral, size: 16),
            tapArea = AddTapArea(page),
            showText = AddResult(AddSide(page, -SideDistance, "MEASURED", "How late you tap, and how unevenly.")),
        });
        AddSide(page, SideDistance, "LATENCY", "Holds the notes back to match what you hear.")
            .AddSelector(new LatencyModifier { step = LatencyStep });

        page.AddText("Keep tapping until the measured time settles,\nthen set the latency to it.", Theme.Slate)
            .CentredAt(Anchor.Centre, 0, -326);
    }

    private static void AddDial(Canvas page)
    {
        var dial = page.AddRing(DialDiameter);
        dial.AddImage(Theme.Ink).CentredAt(Anchor.Top).Sized(6, 48).Rounded().Untouchable();
        foreach (var tick in (Vector2[])[Anchor.Right, Anchor.Bottom, Anchor.Left])
            dial.AddCircle(Theme.Slate, 10).CentredAt(tick).Untouchable();
    }

    private static Canvas AddPointer(Canvas page, Vector2 start, Color color, float size)
    {
        var pointer = page.AddCanvas().Sized(DialDiameter, DialDiameter);
        pointer.AddCircle(color, size).CentredAt(start).Untouchable();
        return pointer;
    }

    private static Box AddTapArea(Canvas page)
    {
        var area = page.AddCircle(Theme.Ink, TapDiameter).Named("Tap area");

        // A button for its looks alone: a click comes with the lift, far too late to be measured.
        area.Object.Add<Button>().Rounded().AddWash(area, isDark: true);
        area.AddHeading("Tap here", Color.White).CentredAt(Anchor.Centre, 0, 18);
        area.AddCaption($"OR PRESS {TapKey}", Color.White.WithAlpha(0.75f)).CentredAt(Anchor.Centre, 0, -38);
        return area.Box;
    }

    private static Box AddSide(Canvas page, float x, string title, string explanation)
    {
        var side = page.AddBox().CentredAt(Anchor.Centre, x).Sized(SettingRows.SelectorWidth, 200);
        side.AddCaption(title, Theme.Ink).At(Anchor.Top, 0, 10);
        side.AddNote(explanation).Wrapped().At(Anchor.Bottom, 0, -44).Sized(280, 76).Aligned(Anchor.Top);
        return side;
    }

    private static Label AddResult(Box side)
    {
        var result = side.AddText().Sized(SettingRows.SelectorWidth, 110);

        // The two lines have an empty one between them.
        result.Style = Theme.Body.ForNumbers() with { LineSpacing = 0.75f };
        return result;
    }
}
