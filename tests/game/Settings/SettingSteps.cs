using Tavrin.App.Settings;
using Tavrin.App.Settings.Selectors;

namespace Tavrin.WholeGame.Tests.Settings;

/// <summary>What a player does on the settings screen, and hears there.</summary>
internal static class SettingSteps
{
    public static SettingView View => Player.Find<SettingView>();

    public static Player OpenSettings(this Player player, string tab = "Play") =>
        player.Tap("Settings").Settle().Tap(tab);

    /// <param name="steps">Below zero for the previous button.</param>
    /// <returns>What the selector then shows.</returns>
    public static string Step<T>(this Player player, int steps) where T : TextButtonSelector
    {
        var selector = Player.Find<T>();
        for (var i = 0; i < Math.Abs(steps); i++)
            player.Tap(steps < 0 ? selector.PrevButton! : selector.NextButton!);
        return Shown<T>();
    }

    public static string Shown<T>() where T : TextButtonSelector => Player.Find<T>().ResultText!.Text;

    public static Player Slide(this Player player, Slider slider, float share) =>
        player.Drag(slider, slider.ScreenPoint(new Vector2(share, 0.5f)) - slider.ScreenCentre());

    /// <summary>The highest level that reaches the sound card while the player does that.</summary>
    public static float PeakDuring(this Player player, Action doing)
    {
        var mix = player.Host.SoundCard.Recording = [];
        doing();
        player.Host.SoundCard.Recording = null;
        return mix.Max(Math.Abs);
    }

    public static float Peak(this Player player) => player.PeakDuring(() => player.Wait(0.1));
}
