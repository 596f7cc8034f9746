/*
 * Puts a bar of controls over the play stage to drive a ChartTester by hand. The controls write
 * the tester's public fields, and the tester acts on them in its own OnFrame, where it also clears
 * the reload and clear flags. In the other direction, OnFrame here copies the tester's time and
 * beat back to the slider and the clock.
 */
using System.Globalization;
using Tavrin.Presentation;

namespace Tavrin.App.DevTools;

/// <summary>
/// The scene of the <see cref="ChartTester"/>: the play stage, under a bar of controls for its fields.
/// </summary>
public sealed class ChartTesterPanel : Component
{
    private const string FirstChart = "Davarorizi_CL";
    private const float LongestSongSeconds = 240;
    private const float BarHeight = 112;

    private static readonly float[] SlowRates = [1, 2, 4, 8];

    private readonly ChartTester _tester;
    private readonly Slider _time;
    private readonly Label _clock;

    private ChartTesterPanel(ChartTester tester, Component bar)
    {
        _tester = tester;
        var row = bar.AddBox().At(Anchor.Centre);

        var address = row.AddTextField("Chart address").Sized(380, Theme.ControlHeight);
        address.Text = tester.chartPath;
        // A new chart starts from time 0, and the flag makes the tester load it in its next frame.
        address.Submitted += path => (tester.chartPath, tester.time, tester.reloadFlag) = (path, 0, true);
        row.AddQuietButton(Icons.Retry).Bind(() => tester.reloadFlag = true);
        row.AddQuietButton(Icons.Close).Bind(() => tester.clearFlag = true);
        row.AddQuietButton(Icons.Pause).OnEscape().Bind(() => tester.flow = !tester.flow);

        // The choice is an index into SlowRates, so the labels must keep its order. "1 / 4" sets a
        // rate of 4, and the time then gains a quarter of a second per second.
        row.AddDropDown(SlowRates.Select(rate => string.Create(CultureInfo.InvariantCulture, $"1 / {rate}")))
            .Sized(170, Theme.ControlHeight).Changed += choice => tester.slowRate = SlowRates[choice];

        _time = row.AddSlider().Sized(560, Theme.ControlHeight);
        _time.Max = LongestSongSeconds;
        _time.Changed += Seek;
        _clock = row.AddText().Sized(330, Theme.ControlHeight);
        _clock.Style = Theme.Body.ForNumbers();
        row.AsRow(Theme.Gap);
    }

    public static void Build()
    {
        PlayStage.Build();
        // The path is set before the component is added, because the tester loads its chart on
        // creation only when it has one.
        var tester = new SceneObject(nameof(ChartTester)).Add(new ChartTester { chartPath = FirstChart, flow = true });
        var bar = Canvas.Create("Chart tester").AddImage(Theme.Veil).Along(Anchor.Top, BarHeight);
        bar.Object.Add(new ChartTesterPanel(tester, bar));
    }

    protected override void OnFrame()
    {
        // Set silently, so that following the clock does not count as a drag and call Seek.
        _time.SetSilently(_tester.time);
        // The text is written to the stack to spare a new string per frame. Were it longer than 64
        // characters, length would be 0 and the clock blank.
        Span<char> text = stackalloc char[64];
        text.TryWrite(CultureInfo.InvariantCulture, $"{_tester.time:F1} s   beat {_tester.beat:F1}", out var length);
        _clock.SetText(text[..length]);
    }

    private void Seek(float seconds)
    {
        // Notes that have been judged only come back with a new bake.
        _tester.reloadFlag |= seconds < _tester.time;
        // A drag from 60 s to 30 s also asks for a reload, while one from 60 s to 90 s only moves
        // the time. A reload already asked for is kept.
        _tester.time = seconds;
    }
}
