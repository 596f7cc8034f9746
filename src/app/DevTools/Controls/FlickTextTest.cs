namespace Tavrin.App.DevTools.Controls;

/// <summary>Flickers the label of the button on its object at each click.</summary>
public sealed class FlickTextTest : Component
{
    protected override void OnStarted() => Object.Get<Button>().Bind(
        () => Object.FindBelow<Label>()?.FlickAndApplyText("Hello World", alpha: 1, duration: 0.5f));
}
