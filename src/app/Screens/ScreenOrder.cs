namespace Tavrin.App.Screens;

/// <summary>The sort orders of the main scene's canvases, from the back to the front.</summary>
public static class ScreenOrder
{
    public const int Title = 10;
    public const int Chapters = 20;
    public const int Songs = 30;
    public const int Playing = 40;
    public const int Pause = 50;
    public const int Result = 60;
    public const int PlayerCorner = 70;
    public const int Settings = 80;
    public const int Loading = 90;
    public const int Video = 100;
    public const int Popup = 110;
    public const int FrameRate = 120;
}
