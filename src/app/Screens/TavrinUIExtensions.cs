namespace Tavrin.App.Screens;

/// <summary>The way that labels change their text.</summary>
public static class TavrinUIExtensions
{
    /// <summary>Fades out, and in again with the new text, each over the duration. The latest call wins.</summary>
    public static void FlickAndApplyText(this Label label, string text, float alpha, float duration) =>
        label.StopTweens().FadeTo(0, duration).Then(() =>
        {
            label.Text = text;
            label.FadeTo(alpha, duration);
        });
}
