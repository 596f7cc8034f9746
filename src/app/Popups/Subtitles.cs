using Tavrin.App.Catalogue;
using Tavrin.App.Unlocks;

namespace Tavrin.App.Popups;

/// <summary>English for the unlocks' Chinese messages: what has happened, and what each riddle asks for.</summary>
internal static class Subtitles
{
    // The first match counts, because a riddle that has grown still holds the words of the shorter ones.
    private static readonly (string Phrase, Func<string> English)[] Table =
    [
        ("已解锁", () => "You have unlocked a song. It is waiting in its chapter."),
        ("禁区之内", () => $"Still locked, but only {Road(2)} is left.\nPlay it next, at 90% or better."),
        ("都市之外", () =>
            $"Still locked, but {Road(0)} is behind you.\nPlay {Road(1)} next, then {Road(2)}, each at 90% or better."),
        ("俯瞰过去", () =>
            $"This song is locked.\nPlay {Road(0)}, {Road(1)} and {Road(2)} in a row, each at 90% or better."),
        ("静待寻救赎", () => "This song is locked.\nIt comes to those who hear a song out and touch nothing."),
    ];

    /// <returns>Empty for a message that needs none.</returns>
    public static string For(string message) =>
        Array.Find(Table, row => message.Contains(row.Phrase, StringComparison.Ordinal)).English?.Invoke() ?? "";

    // A song on the way to Daziz, as the song list shows it.
    private static string Road(int step) => ConfigManager.QueryMusicTitle(ItemUnlocker.RoadToDaziz[step]);
}
