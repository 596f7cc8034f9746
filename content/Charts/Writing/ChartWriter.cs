/*
 * Builds one chart message from a finished stage and its hits, in a single pass through the
 * private Write. Scenery goes in first, then showers, then each rail with the hits it carries; the
 * notes of rails and showers sit on extra lines without colour. NoteWriter makes those notes with
 * velocity keys that one shared VelocityLines hands out, so its map can be written only after the
 * last key has been asked for.
 */
using Tavrin.Content.Charts.Notes;
using Tavrin.Content.Charts.Staging;
using TavrinProto;

namespace Tavrin.Content.Charts.Writing;

/// <summary>Puts a show and its notes together as the message that the game reads.</summary>
public sealed class ChartWriter
{
    private const float NoteWidth = 18;

    private readonly Stage _stage;
    private readonly VelocityLines _velocities;
    private readonly ChartData _chart = new();

    private ChartWriter(Stage stage) => (_stage, _velocities) = (stage, new VelocityLines(stage));

    public static ChartData Write(Stage stage, IEnumerable<Hit> hits) => new ChartWriter(stage).Write(hits);

    private ChartData Write(IEnumerable<Hit> hits)
    {
        // The game paints lines with corners in the order of the chart.
        foreach (var figure in _stage.Scenery.OrderBy(figure => figure.Form != Form.Wash))
            new LineWriter(figure).AddTo(_chart);
        foreach (var shower in _stage.Showers)
            AddShower(shower);

        // ToLookup runs at once, so a hit without a rail stops the work before any rail is
        // written. SingleOrDefault also throws if two rails carry the same hit. A duty leaves out
        // its end: with duties of 0 to 16 and 16 to 32, a hit on beat 16 belongs to the second.
        var carried = hits.ToLookup(hit => _stage.Rails.SingleOrDefault(rail => rail.Carries(hit))
            ?? throw new InvalidOperationException($"The note on beat {hit.Beat} has no rail."));
        foreach (var rail in _stage.Rails)
            AddRail(rail, carried[rail]);

        _chart.VelocityLineMap = _velocities.Write();
        _chart.GlobalControls.Add(new GlobalControl
        {
            BackgroundColors = { _stage.Background.Write(Keyframes.Colour) },
            FrontColors = { _stage.Front.Write(Keyframes.Colour) },
        });
        return _chart;
    }

    private void AddRail(Rail rail, IEnumerable<Hit> hits)
    {
        var line = new LineWriter(rail.Line, rail.Home, _stage.Difficulty.Energy);
        line.AddTo(_chart);

        // A note is as thick as its line. To be bolder than the rail, the notes ride on an unseen, wider twin of it.
        var lists = rail.Line.Form == Form.Ring ? AddUnseen(line.Ring(NoteWidth)) : AddUnseen(line.Curve(0, NoteWidth));
        var notes = new NoteWriter(_stage, _velocities.KeyFor(rail.Travel));
        foreach (var hit in hits)
            notes.Add(hit, rail, lists);
    }

    private void AddShower(Shower shower)
    {
        var notes = new NoteWriter(_stage, _velocities.KeyFor(shower.Travel));
        var line = new LineWriter(shower.Target).Curve(0, shower.Target.Width);
        // The line opens when the first streak sets out, so the list must not be empty and its
        // earliest beat must come first.
        line.StartBeat = (float)_stage.Appears(shower.Beats[0]);
        line.Drags.AddRange(shower.Beats.Select(beat => notes.Streak(beat, _stage.Dice.NextSingle(), shower.Paint)));
        AddUnseen(line);
    }

    /// <summary>
    /// The lists handed back are the line's own fields, so notes added to them later still reach
    /// the chart.
    /// </summary>
    private NoteLists AddUnseen(NormalLine line)
    {
        line.Colors.Clear();
        _chart.NormalLines.Add(line);
        return new NoteLists(line.Taps, line.Slides, line.Holds, line.Drags);
    }

    private NoteLists AddUnseen(CircleLine line)
    {
        line.Colors.Clear();
        _chart.CircleLines.Add(line);
        return new NoteLists(line.Taps, line.Slides, line.Holds, line.Drags);
    }
}
