namespace Tavrin.App.Screens;

/// <summary>Ties buttons to what they do.</summary>
public static class UIExtensions
{
    public static void Bind(this Button button, Action action) => button.Clicked += action;
}
