using System.Globalization;

namespace Tavrin.App.Radio;

/// <summary>The prototype of a music switcher. It plays nothing yet: each "piece" is the time of day.</summary>
public sealed class RadioMusicController : ControllerBase<RadioMusicInfoModel, RadioPowerStateModel, RadioView>
{
    public void SwitchMusic() => Model1.UpdateModel(DateTime.Now.ToString(CultureInfo.CurrentCulture), picture: null);

    public void SwitchRadioPower() => Model2.UpdateModel(!Model2.PlayingState);

    protected override void OnStarted()
    {
        base.OnStarted();
        View.switchButton.Bind(SwitchMusic);
    }
}
