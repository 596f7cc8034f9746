using Tavrin.Content.Charts.Staging;
using TavrinProto;

namespace Tavrin.Content.Charts.Writing;

/// <summary>The tempo line of a chart, and a line for each speed at which its notes travel.</summary>
public sealed class VelocityLines(Stage stage)
{
    private const int TempoKey = 0;
    private const float UnitsPerVelocity = 100;

    // Past the end of its tempo line a chart's clock reads 0, so the line goes on long after the song.
    private const double SpareBeats = 1000;

    private readonly List<float> _distances = [];

    /// <summary>The key of the line on which a note covers this distance while it approaches.</summary>
    public int KeyFor(float distance)
    {
        if (!_distances.Contains(distance))
            _distances.Add(distance);
        return TempoKey + 1 + _distances.IndexOf(distance);
    }

    public VelocityLineMap Write()
    {
        var map = new VelocityLineMap { VelocityMap = { [TempoKey] = Tempo() } };
        foreach (var distance in _distances)
            map.VelocityMap[KeyFor(distance)] = Travel(distance);
        return map;
    }

    private VelocityLine Tempo()
    {
        var changes = stage.Score.Tempo.Changes;
        var ends = changes.Skip(1).Select(change => change.Beat).Append(stage.Score.Beats + SpareBeats);
        var segments = changes.Zip(ends, (change, end) =>
            new VelocityParameter { A = (float)change.Bpm, T = (float)(end - change.Beat) });
        return new VelocityLine { IsGlobal = true, Parameters = { segments } };
    }

    /// <summary>Velocities count in beats, so they change with the tempo for the speed on the screen to stay.</summary>
    private VelocityLine Travel(float distance)
    {
        var tempo = stage.Score.Tempo;
        var corners = stage.Flow.Keys.Select(key => key.Beat).Concat(tempo.Changes.Select(change => change.Beat))
            .Append(stage.Whole.End).Distinct().Order().ToList();
        var segments = corners.Zip(corners.Skip(1), (start, end) =>
        {
            var secondsPerBeat = tempo.SecondsBetween(start, end) / (end - start);
            var velocity = (float)(distance / UnitsPerVelocity / stage.Difficulty.Approach * secondsPerBeat);
            var from = stage.Flow.At(start);
            var to = stage.Flow.Keys.FirstOrDefault(key => key.Beat == end, new(end, from, default)).Value;
            return new VelocityParameter
            {
                Type = from == to ? VelocityParameterType.ConstantType : VelocityParameterType.LinearType,
                A = velocity * from,
                B = velocity * to,
                T = (float)(end - start),
            };
        });
        return new VelocityLine { IsGlobal = true, Parameters = { segments } };
    }
}
