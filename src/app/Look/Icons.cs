/*
 * Holds each icon as SVG path data, built once and shared by its users. The shapes are drawn
 * around the point 12, 12 with y growing downwards, and further pairs after an M are lines. A new
 * icon should keep to that grid to match the others in size.
 */
namespace Tavrin.App.Look;

/// <summary>The game's icons, all in one hand.</summary>
public static class Icons
{
    public static IconShape Back { get; } = new("M19.5 12H4.5M11 5.5 4.5 12 11 18.5");

    public static IconShape Forward { get; } = new("M4.5 12H19.5M13 5.5 19.5 12 13 18.5");

    public static IconShape Left { get; } = new("M14.5 5.5 8 12 14.5 18.5");

    public static IconShape Right { get; } = new("M9.5 5.5 16 12 9.5 18.5");

    public static IconShape Up { get; } = new("M5.5 14.5 12 8 18.5 14.5");

    public static IconShape Down { get; } = new("M5.5 9.5 12 16 18.5 9.5");

    public static IconShape Play { get; } = new("M8.2 5.2 19.4 12 8.2 18.8Z", isFilled: true);

    public static IconShape Pause { get; } = new("M7.4 5.5H8.8V18.5H7.4ZM15.2 5.5H16.6V18.5H15.2Z", isFilled: true);

    public static IconShape Retry { get; } = new("M19.6 13.3A7.7 7.7 0 1 1 17.9 7L19.6 9M19.6 4.2V9H14.8");

    public static IconShape Close { get; } = new("M6 6 18 18M18 6 6 18");

    public static IconShape Plus { get; } = new("M5 12H19M12 5V19");

    public static IconShape Minus { get; } = new("M5 12H19");

    public static IconShape Check { get; } = new("M4.5 12.5 9.5 17.5 19.5 7");

    /// <summary>
    /// The head is two half circles of radius 4, from x 8 to 16 and back, as one SVG arc cannot end
    /// where it starts.
    /// </summary>
    public static IconShape Person { get; } = new("M8 8a4 4 0 1 0 8 0a4 4 0 1 0-8 0ZM4.5 20a7.8 6.5 0 0 1 15 0");

    /// <summary>
    /// Each line breaks off where its knob sits, here from 12.5 to 18.5, so it does not cross the
    /// ring.
    /// </summary>
    public static IconShape Settings { get; } = new(
        "M3.5 7.5H12.5M18.5 7.5H20.5M12.5 7.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0Z" +
        "M3.5 16.5H5.5M11.5 16.5H20.5M5.5 16.5a3 3 0 1 0 6 0a3 3 0 1 0-6 0Z");

    public static IconShape Lock { get; } = new(
        "M7.5 10.5h9a2 2 0 0 1 2 2v5.5a2 2 0 0 1-2 2h-9a2 2 0 0 1-2-2v-5.5a2 2 0 0 1 2-2Z" +
        "M8.5 10.5V7.5a3.5 3.5 0 0 1 7 0v3M12 14.5V16");
}
