/*
 * Builds a test scene with playback controls on one side and device settings on the other.
 * ShowSource creates the audio source, starts loading its clip and binds the controls straight to
 * it. ShowDevicePanels only places widgets and adds to their objects the components that work
 * them.
 */
using Tavrin.Audio.Panels;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;

namespace Tavrin.App.DevTools;

/// <summary>A scene with controls for a <see cref="NativeAudioSource"/>, beside the device panels.</summary>
public static class AudioPanels
{
    private const string Music = "amusic";

    public static void Build()
    {
        var canvas = Panels.Create("Audio source");
        ShowSource(canvas.AddColumn(Anchor.TopRight));
        ShowDevicePanels(canvas.AddColumn(Anchor.TopLeft));
    }

    private static async Task LoadMusic(NativeAudioSource source)
    {
        var clip = await ResourceManager.LoadAsync<AudioClip>(Music);
        source.Load(clip);
        // Pairs with LoadAsync, and comes only after the source has been handed the clip.
        ResourceManager.Release(clip);
    }

    private static void ShowSource(Box column)
    {
        column.AddTitle("PLAYBACK");
        var source = column.AddTimedSource();
        // Not awaited, so the controls appear at once and can be used before the clip has arrived.
        LoadMusic(source).Forget();

        var playing = column.AddFlag("Playing", false, isOn => source.isPlaying = isOn);
        // The control starts from the source's own gain, so building the panel does not change it.
        column.AddNumber("Gain", 0, 1, source.gain, gain => source.gain = gain);

        var buttons = column.AddBox();
        buttons.AddQuietButton("Stop").Bind(() =>
        {
            // Turned off along with the source, or the switch would still show it as playing.
            playing.IsOn = false;
            source.Stop();
        });
        buttons.AddQuietButton("Play once").Bind(source.PlayOneShot);
        buttons.AddQuietButton("Rewind").Bind(() => source.PlaybackTime = 0);
        buttons.AsRow(Theme.Gap);
        column.AsColumn(Theme.Gap);
    }

    private static void ShowDevicePanels(Box column)
    {
        column.AddTitle("DEVICE");
        column.AddRow("Device type").AddDropDown().At(Anchor.Right).Object.Add<RuntimeDeviceType>();
        column.AddRow("Buffer size").AddDropDown().At(Anchor.Right).Object.Add<RuntimeBufferSize>();

        var buttons = column.AddBox();
        buttons.AddQuietButton("Set up").Object.Add<RuntimeAudioSetup>();
        // The component is added once, while the panel is built, and each press calls
        // RefreshStates on that same one.
        buttons.AddQuietButton("Refresh", Icons.Retry).Bind(column.Object.Add<LogAllDevices>().RefreshStates);
        buttons.AsRow(Theme.Gap);
        column.AsColumn(Theme.Gap);
    }
}
