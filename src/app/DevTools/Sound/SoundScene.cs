/*
 * Builds two independent columns. In one, a loader fetches a clip that is handed to a looping
 * source once it is in, with an optional log of its clock. In the other, controls fill in a
 * request, a button raises the tester's flag, and the broadcast comes back through the event bus
 * to a receiver whose text is shown.
 */
using Tavrin.Audio.Panels;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Events;

namespace Tavrin.App.DevTools.Sound;

/// <summary>Loads a clip, times its playback, and sends requests for music over the event bus.</summary>
public static class SoundScene
{
    private const float LongestRangeSeconds = 60;

    public static void Build()
    {
        var canvas = Panels.Create("Sound");
        // The corner is the one that the column hangs by, so this column lies left of the middle.
        ShowClock(canvas.AddColumn(Anchor.TopRight));
        ShowRequests(canvas.AddColumn(Anchor.TopLeft));
    }

    private static void ShowClock(Box column)
    {
        var loader = column.Object.Add<ResourceLoaderTester>();
        column.AddTitle("LOADING");
        column.AddReadout("Clip", () => loader.clip?.Name ?? "None");

        column.AddTitle("AUDIO CLOCK");
        var source = column.AddTimedSource();
        // The timer needs a source and a label on its own object, and AddTimedSource puts its
        // source on a label. It starts disabled, so nothing is logged until the flag is set.
        var timer = source.Object.Add(new TimerTest { Enabled = false });
        column.AddFlag("Playing", false, isOn => source.isPlaying = isOn);
        column.AddFlag("Log every frame", timer.Enabled, isOn => timer.Enabled = isOn);
        column.AsColumn(Theme.Gap);
        HandOver(loader, source).Forget();
    }

    private static async Task HandOver(ResourceLoaderTester loader, NativeAudioSource source)
    {
        // Building the scene does not wait for this. Until a clip is in, the source has nothing
        // loaded.
        await Wait.Until(() => loader.clip is not null);
        source.Load(loader.clip!);
    }

    private static void ShowRequests(Box column)
    {
        var tester = column.Object.Add(new AudioPoolTester { nextPath = ResourceLoaderTester.Address, endAt = 10 });
        column.AddTitle("MUSIC REQUEST");
        var path = column.AddRow("Address").AddTextField().At(Anchor.Right);
        path.Text = tester.nextPath;
        path.Changed += text => tester.nextPath = text;
        column.AddNumber("Start", 0, LongestRangeSeconds, tester.startAt, seconds => tester.startAt = seconds);
        column.AddNumber("End", 0, LongestRangeSeconds, tester.endAt, seconds => tester.endAt = seconds);
        column.AddFlag("Loop", tester.loop, isOn => tester.loop = isOn);
        // Only raises the flag; the tester sends the request in its next frame.
        column.AddQuietButton("Broadcast").Bind(() => tester.switchFlag = true);

        // Nothing in the game listens to these requests, so the scene shows what a listener would get.
        var heard = "Nothing yet";
        _ = new EventReceiver<AudioEvent>(request => heard = Describe(request));
        column.AddReadout("Heard", () => heard);
        column.AsColumn(Theme.Gap);
    }

    /// <summary>
    /// The first values with looping on give "amusic, 0.0 to 10.0 s, looped", with a decimal point
    /// in every culture.
    /// </summary>
    private static string Describe(AudioEvent request) => FormattableString.Invariant(
        $"{request.ClipName}, {request.Range.Start:F1} to {request.Range.End:F1} s{(request.Loop ? ", looped" : "")}");
}
