/*
 * Holds the guide's lessons as fixed data: each page joins a picture's name to a title, a lesson
 * with bold tags in it, and a footnote. All lists the pages in sequence, and Keys is one of them
 * that code can also reach by itself. Both are built once, when the type is initialised, and later
 * reads return the same objects.
 */
namespace Tavrin.App.Guide;

/// <summary>One lesson of the guide.</summary>
/// <param name="Footnote">Good to know, but not needed for the first song.</param>
internal sealed record GuidePage(string Picture, string Title, string Lesson, string Footnote)
{
    /// <summary>
    /// Must stay above All. Static initialisers run from top to bottom, so from below it this page
    /// would still be null when All takes it in.
    /// </summary>
    public static GuidePage Keys { get; } = new(
        "Guide_Keys",
        "Keys",
        "The three letter rows are a map of the screen, and each key is a finger. " +
        "Press the one that is <b>nearest to where the note lands</b>.",
        "D, F, J and K play the easiest charts. Escape pauses.");

    /// <summary>
    /// The second entry is the very object that Keys returns, so a change to that page's text shows
    /// in both places.
    /// </summary>
    public static IReadOnlyList<GuidePage> All { get; } =
    [
        new("Guide_Tap",
            "Tap",
            "Hit a <b>blue</b> note just as it lands on the line, with a key, the mouse or a finger. " +
            "A gold ring is a Perfect.",
            "A dot asks for a fresh touch. Cyan dots land together."),
        Keys,
        new("Guide_Slide",
            "Slide",
            "An <b>amber</b> note has no dot and needs no tap. " +
            "Have a finger down where it lands, and sweep on to the next.",
            "A key that is held down catches slides as well."),
        new("Guide_Hold",
            "Hold",
            "Press as the head of a <b>green</b> note lands, and stay down until its trail has run out. " +
            "If it wanders, go with it.",
            "Keep to the finger or key that you began with."),
        new("Guide_Drag",
            "Drag",
            "Follow a <b>pink</b> trail where it meets the line. " +
            "It needs no tap: it only asks that you are there.",
            "Any finger or key may take over on the way."),
        new("Guide_Latency",
            "Latency",
            "Always early or late? Open <b>Latency</b> in the settings, tap its circle on each loud beat, " +
            "and set the latency to the figure it shows.",
            "Measure again when you change headphones."),
    ];
}
