/*
 * Holds the radio's state in two models, each of which stores its new values before it announces
 * the change, so that a listener never reads old ones.
 */
namespace Tavrin.App.Radio;

/// <summary>What the radio is playing.</summary>
public sealed class RadioMusicInfoModel : ModelBase<RadioMusicInfoModel>
{
    public string PlayingMusicName { get; private set; } = "";

    public Picture? PlayingMusicIllustration { get; private set; }

    /// <summary>
    /// Name and picture change together, under one announcement; a null picture is allowed.
    /// </summary>
    public void UpdateModel(string name, Picture? picture)
    {
        (PlayingMusicName, PlayingMusicIllustration) = (name, picture);
        OnValueChanged(this);
    }
}

/// <summary>Whether the radio is on.</summary>
public sealed class RadioPowerStateModel : ModelBase<RadioPowerStateModel>
{
    public bool PlayingState { get; private set; } = true;

    public void UpdateModel(bool state)
    {
        PlayingState = state;
        OnValueChanged(this);
    }
}
