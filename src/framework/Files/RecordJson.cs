using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Tavrin.Framework.Files;

/// <summary>
/// Records as compact JSON, keyed by the names of their public fields. Properties take no part. A player may edit a
/// file by hand, so comments and trailing commas are read past.
/// </summary>
public static class RecordJson
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = HandWritten.CommentHandling,
        AllowTrailingCommas = HandWritten.AllowTrailingCommas,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null for an empty text.</summary>
    public static T? Read<T>(string json) => json.Length == 0 ? default : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>A field that the text lacks, or has in a wrong type, gets its value from the defaults.</summary>
    /// <param name="misfits">The fields that the text has in a wrong type, each named once.</param>
    public static T? Read<T>(string json, T defaults, out IReadOnlyList<string> misfits)
    {
        misfits = [];
        if (json.Length == 0
            || JsonElement.Parse(json, HandWritten) is not { ValueKind: JsonValueKind.Object } stored
            || JsonSerializer.SerializeToNode(defaults, Options) is not JsonObject record)
        {
            return Read<T>(json);
        }

        List<string> wrong = [];
        foreach (var field in stored.EnumerateObject())
        {
            if (Fits<T>(field))
                record[field.Name] = JsonSerializer.SerializeToNode(field.Value);
            else if (!wrong.Contains(field.Name))
                wrong.Add(field.Name);
        }

        misfits = wrong;
        return record.Deserialize<T>(Options);
    }

    private static bool Fits<T>(JsonProperty field)
    {
        try
        {
            Read<T>($"{{{field}}}");
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }
}
