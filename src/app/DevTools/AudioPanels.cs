using Tavrin.App.Look;
using Tavrin.Audio.Panels;
using Tavrin.Engine;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Widgets;
using Tavrin.Framework.Assets;

namespace Tavrin.App.DevTools;

/// <summary>A scene with controls for a <see cref="NativeAudioSource"/>, beside the device panels.</summary>
public static class AudioPanels
{
    private const string Music = "amusic";
    private const float ColumnWidth = 740;
    private const float ColumnTop = 280;

    public static void Build()
    {
        var canvas = Canvas.Create("Audio");
        canvas.AddImage(Theme.Paper);
        canvas.AddBackButton().Clicked += Game.Quit;
        canvas.AddHeading("Audio source").At(Anchor.TopLeft, 196, -96);

        var source = canvas.Object.Add(new NativeAudioSource { gain = 0.5f, isLoop = true });
        ShowSource(AddColumn(canvas, "PLAYBACK", Anchor.TopRight, -Theme.Margin), source);
        ShowDevicePanels(AddColumn(canvas, "DEVICE", Anchor.TopLeft, Theme.Margin));
        LoadMusic(source).Forget();
    }

    private static async Task LoadMusic(NativeAudioSource source)
    {
        var clip = await ResourceManager.LoadAsync<AudioClip>(Music);
        source.Load(clip);
        ResourceManager.Release(clip);
    }

    private static void ShowSource(Box column, NativeAudioSource source)
    {
        var time = column.AddText().Sized(ColumnWidth, 110);
        time.Style = Theme.Body.ForNumbers();
        time.Object.Add(new PlaybackTime(time, source));

        var playing = AddRow(column, "Playing").AddToggle().At(Anchor.Right);
        playing.Changed += isOn => source.isPlaying = isOn;

        var gain = AddRow(column, "Gain").AddSlider().At(Anchor.Right).Sized(ColumnWidth * 0.7f, Theme.ControlHeight);
        gain.Value = source.gain;
        gain.Changed += value => source.gain = value;

        var buttons = column.AddBox();
        buttons.AddQuietButton("Stop").Clicked += () =>
        {
            playing.IsOn = false;
            source.Stop();
        };
        buttons.AddQuietButton("Play once").Clicked += source.PlayOneShot;
        buttons.AddQuietButton("Rewind").Clicked += () => source.PlaybackTime = 0;
        buttons.AsRow(Theme.Gap);
        column.AsColumn(Theme.Gap);
    }

    private static void ShowDevicePanels(Box column)
    {
        AddRow(column, "Device type").AddDropDown().At(Anchor.Right).Object.Add<RuntimeDeviceType>();
        AddRow(column, "Buffer size").AddDropDown().At(Anchor.Right).Object.Add<RuntimeBufferSize>();

        var buttons = column.AddBox();
        buttons.AddQuietButton("Set up").Object.Add<RuntimeAudioSetup>();
        buttons.AddQuietButton("Refresh", Icons.Retry).Clicked += column.Object.Add<LogAllDevices>().RefreshStates;
        buttons.AsRow(Theme.Gap);
        column.AsColumn(Theme.Gap);
    }

    /// <summary>The column hangs by that corner, beside the middle of the screen.</summary>
    private static Box AddColumn(Canvas canvas, string title, Vector2 corner, float x)
    {
        var column = canvas.AddBox().At(Anchor.Centre, x, ColumnTop).Pivoted(corner);
        column.AddCaption(title).Sized(ColumnWidth, 48).AddRule().Along(Anchor.Bottom, Theme.LineWidth);
        return column;
    }

    private static Box AddRow(Box column, string name)
    {
        var row = column.AddBox().Sized(ColumnWidth, Theme.ControlHeight);
        row.AddText(name).At(Anchor.Left);
        return row;
    }
}
