using Tavrin.Engine.Tasks;
using Tavrin.Framework.Logging;

namespace Tavrin.App.Title;

/// <summary>Answers a tap on the button of its own object with a random quote, which fades away again.</summary>
public sealed class Sorivanu : Component
{
    private string[] voices = [];
    private int lastIndex;

    public required Label text { get; init; }

    public required Graphic background { get; init; }

    public required Graphic logo { get; init; }

    public bool loaded => voices.Length > 0;

    public void OnClick()
    {
        if (!loaded)
            return;

        text.Text = GetRandomVoice();
        ShowForAWhile(background, delay: 0, stay: 4);
        ShowForAWhile(text, delay: 0, stay: 4);
        ShowForAWhile(logo, delay: 0.3f, stay: 3.5f);
    }

    /// <summary>Never the same twice in a row, unless there is only one.</summary>
    public string GetRandomVoice()
    {
        if (voices.Length > 1)
            lastIndex = (lastIndex + Random.Shared.Next(1, voices.Length)) % voices.Length;
        return voices[lastIndex];
    }

    protected override void OnCreated()
    {
        Object.Get<Button>().Bind(OnClick);
        text.Alpha = logo.Alpha = background.Alpha = 0;
        LoadVoices().Forget();
    }

    private static void ShowForAWhile(Graphic part, float delay, float stay) =>
        part.StopTweens().FadeTo(1, 0.7f).After(delay).Ease(Ease.OutExpo)
            .Then(() => part.FadeTo(0, 1.4f).After(stay).Ease(Ease.OutExpo));

    private async Task LoadVoices()
    {
        voices = await OptionalAssets.TryLoadLines("Sorivanu") ?? [];
        Log.Critical($"Load {voices.Length} Sorivanus");
    }
}
