/*
 * Opens and closes the settings screen and ties its widgets to the model. A moved slider or toggle
 * sets a model property, which writes the record and saves it. The toggle of the frame-rate
 * counter bypasses the model and switches the counter itself.
 */
using Tavrin.Audio.Music;

namespace Tavrin.App.Settings;

/// <summary>The settings screen, which lies over whichever menu opened it.</summary>
public sealed class SettingController : ControllerBase<SettingModel, SettingView>
{
    public void EnterSettingView()
    {
        AudioPool.Instance.StopAll();
        View.OpenSettingView();
        View.selfCanvasGroup.TakesInput = true;
    }

    public void CloseSettingView()
    {
        AudioPool.Instance.ResumeLast();
        View.CloseSettingView();
        // Input ends at once, while the view is still animating its way out.
        View.selfCanvasGroup.TakesInput = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        View.backButton.Bind(CloseSettingView);
        View.MusicVolumeSlider.Changed += volume => Model.MusicVolume = volume;
        View.HitSoundVolumeSlider.Changed += volume => Model.HitSoundVolume = volume;
        View.EnableHitSoundToggle.Changed += isOn => Model.EnableHitSound = isOn;
        View.EnablePostProcessToggle.Changed += isOn => Model.EnablePostProcess = isOn;
        View.EnableDebugPanelToggle.Changed += isOn => View.FPSCounter.Active = isOn;

        // The counter's state is not stored, so it starts hidden and its toggle is set to match.
        View.FPSCounter.Active = false;
        View.EnableDebugPanelToggle.SetSilently(false);
    }
}
