using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrin.Support;

namespace Tavrin.Bench.Playing;

/// <summary>Touches as JSON: <c>[{"time":1.5,"id":1,"phase":"down","x":960,"y":540}, …]</c>.</summary>
internal static class TouchFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static List<ScriptedTouch> Read(FileInfo file) =>
        JsonSerializer.Deserialize<List<ScriptedTouch>>(File.ReadAllText(file.FullName), Options) ?? [];

    public static void Write(FileInfo file, List<ScriptedTouch> touches) =>
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(touches, Options));
}
