using System.Runtime.Serialization.Json;
using System.Text;
using TavrinProto;

namespace Tavrin.Legacy.Tests;

/// <summary>One chart in both formats. It uses every stored key, and somewhere omits each defaulted list.</summary>
internal static class Samples
{
    private static readonly DataContractJsonSerializer Serializer = new(typeof(Chart));

    public static Chart Stored()
    {
        using var stream = Open("stored");
        return (Chart)Serializer.ReadObject(stream)!;
    }

    public static ChartData Converted()
    {
        using var reader = new StreamReader(Open("converted"));
        return ChartData.Parser.ParseJson(reader.ReadToEnd());
    }

    /// <summary>All that would be stored of a chart, read without calling its getters.</summary>
    public static string Snapshot(Chart chart)
    {
        using var stream = new MemoryStream();
        Serializer.WriteObject(stream, chart);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static Stream Open(string name) => typeof(Samples).Assembly.GetManifestResourceStream(name)!;
}
