/*
 * Shows what the radio plays by filling the hidden picture and name, then swapping them with the
 * visible pair. Init empties both pairs first.
 */
namespace Tavrin.App.Radio;

/// <summary>Two pairs of picture and name, which take turns in front.</summary>
public sealed class RadioView : ViewBase<RadioMusicInfoModel, RadioPowerStateModel>
{
    public required Image frontImage { get; set; }

    public required Image backgroundImage { get; set; }

    public required Label frontText { get; set; }

    public required Label backgroundText { get; set; }

    public required Label playingStateText { get; init; }

    public required Button switchButton { get; init; }

    public override void Init()
    {
        frontImage.Picture = backgroundImage.Picture = null;
        frontText.Text = backgroundText.Text = "";
        ShowOnlyFront();
    }

    /// <summary>
    /// The properties trade places, not the objects on the canvas: if pair A is in front, the new
    /// piece goes into B, and frontImage and frontText then refer to B. Colours must be set after
    /// the swap, or the old piece would stay visible.
    /// </summary>
    public override void UpdateView(RadioMusicInfoModel model)
    {
        (backgroundText.Text, backgroundImage.Picture) = (model.PlayingMusicName, model.PlayingMusicIllustration);
        (frontImage, backgroundImage) = (backgroundImage, frontImage);
        (frontText, backgroundText) = (backgroundText, frontText);
        ShowOnlyFront();
    }

    public override void UpdateView(RadioPowerStateModel model) { }

    private void ShowOnlyFront()
    {
        frontImage.Color = frontText.Color = Color.White;
        backgroundImage.Color = backgroundText.Color = Color.Clear;
    }
}
