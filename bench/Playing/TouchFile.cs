/*
 * Reads and writes scripted touches as a JSON array, using one set of options both ways. Reading
 * sorts the touches by time and adds the lifts that a list leaves out; writing stores a list just
 * as it is given.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrin.Support;

namespace Tavrin.Bench.Playing;

/// <summary>Touches as JSON: <c>[{"time":1.5,"id":1,"phase":"down","x":960,"y":540}, …]</c>.</summary>
internal static class TouchFile
{
    /// <summary>
    /// Phases are read and written as camel-case names; a number in place of a name makes the read
    /// throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>In order of time. A finger that lands while it is down is taken to have lifted just then.</summary>
    public static List<ScriptedTouch> Read(FileInfo file)
    {
        var listed = JsonSerializer.Deserialize<List<ScriptedTouch>>(File.ReadAllText(file.FullName), Options) ?? [];
        List<ScriptedTouch> touches = [];
        Dictionary<int, ScriptedTouch> latest = [];
        foreach (var touch in listed.OrderBy(touch => touch.Time))
        {
            // With finger 1 down at 1.0 and down again at 1.5, a lift at 1.5 goes in first, at the
            // earlier touch's place.
            if (touch.Phase == FingerPhase.Down && latest.TryGetValue(touch.Id, out var before)
                && before.Phase != FingerPhase.Up)
                touches.Add(before with { Time = touch.Time, Phase = FingerPhase.Up });

            touches.Add(latest[touch.Id] = touch);
        }

        return touches;
    }

    public static void Write(FileInfo file, List<ScriptedTouch> touches) =>
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(touches, Options));
}
