using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrin.Gameplay.Touches;

/// <summary>The touch-downs, moves and lifts of one play, and the size of the screen that they were made on.</summary>
public readonly record struct TouchReplayData((int X, int Y) Resolution, List<JudgeEvent> Events)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string ToJson() => JsonSerializer.Serialize(
        new
        {
            Resolution = new { x = Resolution.X, y = Resolution.Y },
            Events = Events.Select(e => new
            {
                e.Type,
                Position = new { x = e.Position.X, y = e.Position.Y },
                e.Time,
                e.TouchId,
            }),
        },
        Options);
}
