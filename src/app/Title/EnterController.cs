/*
 * Runs the title screen. When the controller starts it binds the five buttons; after that a click
 * either opens another screen or only writes a log line. Free mode enters the chapter selection
 * and then leaves this screen, while the settings open without leaving it. Entering and leaving
 * share one tween handle, so the later call cancels a switch-off that is still pending.
 */
using Tavrin.App.Chapters;
using Tavrin.App.Menus;
using Tavrin.App.Settings;
using Tavrin.Framework.Logging;

namespace Tavrin.App.Title;

/// <summary>The title screen, which leads to free mode and the settings.</summary>
public sealed class EnterController : ControllerBase<EnterView>
{
    private const float CoveredAfterSeconds = 1;

    private Tween _exitHandle;

    public void OnEnterView()
    {
        // Without this, coming back within a second of leaving would let the old delayed
        // switch-off hide the screen again.
        _exitHandle.Stop();
        View.selfCanvas.Enabled = View.selfCanvasGroup.TakesInput = true;
    }

    public void OnExitView()
    {
        _exitHandle.Stop();
        _exitHandle = SetComponentEnableDelay(View.selfCanvas, CoveredAfterSeconds, enable: false);
    }

    public void OnFreeModeClick()
    {
        Log.Verbose("Open freemode");
        GetSingletonController<FreeModeChapterSelectController>().OnEnterFromEntryView();
        OnExitView();
    }

    public void OnStoryModeClick() => Log.Verbose("Open storymode");

    public void OnShopClick() => Log.Verbose("Open shop");

    public void OnCollectionCLick() => Log.Verbose("Open collection");

    public void OnSettingClick() => GetSingletonController<SettingController>().EnterSettingView();

    protected override void OnStarted()
    {
        base.OnStarted();
        View.freeModeButton.Bind(OnFreeModeClick);
        View.storyModeButton.Bind(OnStoryModeClick);
        View.shopButton.Bind(OnShopClick);
        View.collectionButton.Bind(OnCollectionCLick);
        View.settingButton.Bind(OnSettingClick);
        View.selfCanvas.Enabled = true;
        MenuMusic.PlayTitle();
    }
}
