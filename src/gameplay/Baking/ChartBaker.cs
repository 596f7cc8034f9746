/*
 * Turns one chart into entities in a single pass. The inspector is built first and refuses a chart
 * without a usable tempo line; then come the velocity lines, the three kinds of line with their
 * notes, and the global controls. Notes follow their line because each stores that line's entity
 * as its parent. Each drawn entity is also entered in the stage, and each note in the notes in
 * play and the full combo count. A failure leaves a half-made chart behind, which BakeSystem tears
 * down.
 */
using Tavrin.Chart.Velocity;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Colors;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Lines;
using Tavrin.Gameplay.Notes;
using Tavrin.Gameplay.Output;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.Gameplay.Baking;

/// <summary>
/// Makes one entity of each line, note and global control of a chart. Whatever it converts goes straight into the
/// world, so that after a failure the usual clear frees it all.
/// </summary>
internal sealed class ChartBaker(EntityWorld world, IChartPresenter presenter, ChartData chart)
{
    /// <summary>
    /// Checks the tempo line from the chart itself, so a refusal comes before anything is added to
    /// the world. The map it reads for notes is filled later, by BakeVelocityLines.
    /// </summary>
    private readonly ChartInspector _inspector = new(chart, world.Singleton<VelocityLineComponent>());
    private readonly ScoreComponentData _score = world.Singleton<ScoreComponentData>();
    private readonly Stage _stage = world.Singleton<Stage>();
    private readonly NotesInPlay _notesInPlay = world.Singleton<NotesInPlay>();

    public void Bake()
    {
        EcsConverter.ResetGlobalIndex();
        BakeVelocityLines();

        foreach (var (index, line) in chart.NormalLines.Index())
        {
            var entity = AddLine(EcsConverter.BakeFromProtobuf(line), index, new NormalLineRuntimeComponentData());
            AddNotes(new NoteData(line.Taps, line.Slides, line.Holds, line.Drags), entity);
        }

        foreach (var (index, line) in chart.CircleLines.Index())
        {
            var entity = AddLine(EcsConverter.BakeFromProtobuf(line), index, new CircleLineRuntimeComponentData());
            AddNotes(new NoteData(line.Taps, line.Slides, line.Holds, line.Drags), entity);
        }

        foreach (var (index, line) in chart.FlipLines.Index())
        {
            var entity = AddLine(EcsConverter.BakeFromProtobuf(line), index, new FlipLineRuntimeComponentData());
            // AddDrawn has already stored the component, so the flag is written through the
            // reference that Get returns.
            world.Get<RenderableComponentData>(entity).Loop = line.IsLoop;
        }

        foreach (var (index, control) in chart.GlobalControls.Index())
        {
            // A global control gets no BasicComponentData, so ChartTeardown has to find it by its
            // own component.
            var entity = world.Create();
            world.Add(entity, EcsConverter.BakeFromProtobuf(control) with { Index = index });
            world.Add(entity, new GlobalControlRuntimeData());
        }
    }

    /// <summary>
    /// Neither the map nor its tempo line can be missing here, since the inspector's constructor
    /// has refused such a chart.
    /// </summary>
    private void BakeVelocityLines()
    {
        var map = world.Singleton<VelocityLineComponent>().Map;
        foreach (var (key, line) in chart.VelocityLineMap.VelocityMap)
            map[key] = new VelocityLineForEcs(line);

        // The line of the chart before is released before its field is overwritten. The clock's
        // clone is disposed here or by BakeSystem, apart from the map that ChartTeardown disposes.
        TimeSource.BpmLine.Dispose();
        TimeSource.BpmLine = map[BakeSystem.TempoLineKey].Clone();
    }

    private void AddNotes(NoteData notes, Entity line)
    {
        // Must precede the conversion, which indexes the first and last position of holds and
        // drags. An empty list would otherwise fail there with an index error, which BakeSystem
        // rethrows instead of only reporting.
        ChartInspector.RequirePositions(notes);
        foreach (var tap in notes.Taps)
            AddNote(EcsConverter.BakeFromProtobuf(tap, line, TimeSource.BeatToTime));
        foreach (var slide in notes.Slides)
            AddNote(EcsConverter.BakeFromProtobuf(slide, line, TimeSource.BeatToTime));
        foreach (var hold in notes.Holds)
            AddNote(EcsConverter.BakeFromProtobuf(hold, line, TimeSource.BeatToTime));
        foreach (var drag in notes.Drags)
            AddNote(EcsConverter.BakeFromProtobuf(drag, line, TimeSource.BeatToTime));
    }

    /// <summary>
    /// The local index is the place in the list of that kind, so the first normal line and the
    /// first circle line both get 0.
    /// </summary>
    private Entity AddLine<TKeyframes, TRuntime>(
        (BasicComponentData Basic, TKeyframes Keyframes) line, int localIndex, TRuntime runtime) =>
        AddDrawn(line.Basic with { LocalIndex = localIndex }, line.Keyframes, runtime);

    private void AddNote<TKeyframes>(
        (BasicComponentData Basic, TKeyframes Keyframes, JudgementComponentData Judge) note)
    {
        _notesInPlay.Add(AddDrawn(note.Basic, note.Keyframes, note.Judge), note.Judge);
        // Each judge time counts once: a hold judged at 1, 1.5 and 2 seconds adds three.
        _score.IncreaseFullComboCount(note.Judge.JudgeTimes.Length);
        _inspector.InspectNote(note.Basic);
    }

    private Entity AddDrawn<TKeyframes, TState>(in BasicComponentData basic, in TKeyframes keyframes, in TState state)
    {
        var entity = world.Create();
        world.Add(entity, basic);
        world.Add(entity, keyframes);
        world.Add(entity, state);
        world.Add(entity, new RenderableComponentData());
        world.Add(entity, presenter.NewRenderObjects());
        _stage.Add(entity, basic);
        return entity;
    }
}
