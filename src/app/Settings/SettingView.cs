/*
 * Holds the widgets that the layout hands over and shows the model's values in them. UpdateView
 * goes from model to widget only; the controller carries the player's changes the other way. The
 * frame-rate selector and the counter's toggle are left out of it: the selector shows the stored
 * rate itself, and the counter has no value in the model.
 */
using Tavrin.App.Settings.Selectors;
using Tavrin.App.Settings.Tabs;

namespace Tavrin.App.Settings;

/// <summary>The widgets of the settings screen.</summary>
public sealed partial class SettingView : ViewBase<SettingModel>
{
    public required Canvas selfCanvas { get; init; }

    public required CanvasGroup selfCanvasGroup { get; init; }

    public required Button backButton { get; init; }

    public required TabGroup tabGroup { get; init; }

    public required Slider MusicVolumeSlider { get; init; }

    public required Label MusicVolumeText { get; init; }

    public required Slider HitSoundVolumeSlider { get; init; }

    public required Label HitSoundVolumeText { get; init; }

    public required Toggle EnableHitSoundToggle { get; init; }

    public required Toggle EnablePostProcessToggle { get; init; }

    public required Toggle EnableDebugPanelToggle { get; init; }

    public required TargetFrameRate TargetFrameRateSelector { get; init; }

    public required SceneObject FPSCounter { get; init; }

    public override void UpdateView(SettingModel model)
    {
        ShowVolume(MusicVolumeSlider, MusicVolumeText, model.MusicVolume);
        ShowVolume(HitSoundVolumeSlider, HitSoundVolumeText, model.HitSoundVolume);
        EnableHitSoundToggle.SetSilently(model.EnableHitSound);
        EnablePostProcessToggle.SetSilently(model.EnablePostProcess);

        // A volume for sounds that are off would change nothing that could be heard.
        HitSoundVolumeSlider.ShowUsable(model.EnableHitSound);
        HitSoundVolumeText.FadeAsUsable(model.EnableHitSound);
    }

    private static void ShowVolume(Slider slider, Label text, float volume)
    {
        // Set silently, because a raised Changed would have the controller store, save and
        // announce the same value again.
        slider.SetSilently(volume);
        text.Text = volume.AsPercent("0%");
    }
}
