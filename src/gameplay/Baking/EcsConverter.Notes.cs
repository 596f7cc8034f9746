/*
 * Turns protobuf notes into tuples of components, which ChartBaker adds to the world. Taps and
 * slides go through BakeShort and are judged at their end beat; holds and drags go through
 * BakeLong and get a list of judge times. Beats become seconds here through the function passed
 * in, so the tempo line must be in place first, and a later change of tempo does not reach notes
 * already baked. The native arrays in a tuple belong to whoever receives it.
 */
using Google.Protobuf.Collections;
using Tavrin.Gameplay.Judging;
using TavrinProto;
using BakedLongNote = (
    Tavrin.Gameplay.Entities.BasicComponentData,
    Tavrin.Gameplay.Notes.LongNoteComponentData,
    Tavrin.Gameplay.Judging.JudgementComponentData);
using BakedShortNote = (
    Tavrin.Gameplay.Entities.BasicComponentData,
    Tavrin.Gameplay.Notes.ShortNoteComponentData,
    Tavrin.Gameplay.Judging.JudgementComponentData);

namespace Tavrin.Gameplay.Baking;

// Notes. Their judge times are fixed here, in seconds.
public static partial class EcsConverter
{
    // Judge times that are no further apart than this many seconds are one.
    private const double SameTime = 0.0001;

    public static BakedShortNote BakeFromProtobuf(Tap tap, Entity parent, Func<float, float> beatToTime) => BakeShort(
        NewNote(EntityType.Tap, tap.StartBeat, tap.EndBeat, tap.CanTrigger, tap.VelocityLineIndex, parent),
        tap.HorizonPositions, tap.Colors, beatToTime);

    public static BakedShortNote BakeFromProtobuf(Slide slide, Entity parent, Func<float, float> beatToTime) =>
        BakeShort(
            NewNote(EntityType.Slide, slide.StartBeat, slide.EndBeat, slide.CanTrigger,
                slide.VelocityLineIndex, parent),
            slide.HorizonPositions, slide.Colors, beatToTime);

    /// <summary>
    /// The end beat is that of the last position, so the list must not be empty;
    /// ChartInspector.RequirePositions sees to that before the baker calls this.
    /// </summary>
    public static BakedLongNote BakeFromProtobuf(Hold hold, Entity parent, Func<float, float> beatToTime) => BakeLong(
        NewNote(EntityType.Hold, hold.StartBeat, hold.HorizonPositions[^1].Beat, hold.CanTrigger,
            hold.VelocityLineIndex, parent),
        hold.HorizonPositions, hold.TriggerBeats, hold.Colors, beatToTime);

    public static BakedLongNote BakeFromProtobuf(Drag drag, Entity parent, Func<float, float> beatToTime) => BakeLong(
        NewNote(EntityType.Drag, drag.StartBeat, drag.HorizonPositions[^1].Beat, drag.CanTrigger,
            drag.VelocityLineIndex, parent),
        drag.HorizonPositions, drag.TriggerBeats, drag.Colors, beatToTime);

    /// <summary>The seconds at which a long note is judged: its two ends and the trigger beats between them.</summary>
    public static List<float> GetJudgeTimes(
        IReadOnlyList<SlimHorizonPosition> horizonPositions, IReadOnlyList<TriggerPosition> triggerBeats,
        bool canTrigger, Func<float, float> beatToTime)
    {
        // The bounds come from the positions and not from the note's start beat. Positions are not
        // sorted here: if the last lay earlier than the first, the filter would keep no time at
        // all.
        var (startTime, endTime) = (beatToTime(horizonPositions[0].Beat), beatToTime(horizonPositions[^1].Beat));
        // A note that cannot trigger gets no times, not even its ends, and so adds nothing to the
        // full combo.
        List<float> times = canTrigger
            ? [startTime, .. triggerBeats.Select(trigger => beatToTime(trigger.Beat)), endTime]
            : [];
        // With ends at 1 and 2 seconds and triggers at 1, 1.5 and 2.4, the sorted list is 1, 1,
        // 1.5, 2, 2.4, and what remains is 1, 1.5, 2.
        return PostProcessJudgeTimeList(times, startTime, endTime);
    }

    /// <summary>Sorts the times, and returns those within the bounds without their near repeats.</summary>
    public static List<float> PostProcessJudgeTimeList(List<float> times, float startTime, float endTime)
    {
        // Sorts the caller's own list in place. The loop needs the order, since it compares a time
        // with the last kept one and no other.
        times.Sort();
        var kept = new List<float>(times.Count);
        foreach (var time in times)
        {
            // Measures from the last time kept, not from the neighbour: of 1, 1.00006 and 1.00012
            // the first and third stay. Of two near times the earlier wins, so a trigger just
            // before the end replaces the end.
            if (time >= startTime && time <= endTime && (kept.Count == 0 || time - kept[^1] > SameTime))
                kept.Add(time);
        }
        return kept;
    }

    private static BasicComponentData NewNote(
        EntityType type, float startBeat, float endBeat, bool canTrigger, int velocityLine, Entity parent) =>
        NewBasic(type, startBeat, endBeat) with
        {
            CanTrigger = canTrigger,
            RelativeIndex = velocityLine,
            ParentEntity = parent,
        };

    private static BakedShortNote BakeShort(
        BasicComponentData basic, RepeatedField<HorizonPosition> positions, RepeatedField<PColor> colors,
        Func<float, float> beatToTime)
    {
        // Must be set before the tuple is built, which hands the trigger time on to the judgement
        // component. The next line holds the same moment in beats.
        basic.TriggerTime = beatToTime(basic.EndBeat);
        basic.FirstTriggerBeat = basic.EndBeat;
        return (
            basic,
            new() { HorizonPositions = Do(positions), Colors = Do(colors), CanTrigger = basic.CanTrigger },
            new JudgementComponentData(basic.Index, basic.TriggerTime, basic.CanTrigger));
    }

    private static BakedLongNote BakeLong(
        BasicComponentData basic, RepeatedField<SlimHorizonPosition> positions,
        RepeatedField<TriggerPosition> triggers, RepeatedField<PColor> colors, Func<float, float> beatToTime)
    {
        var times = GetJudgeTimes(positions, triggers, basic.CanTrigger, beatToTime);
        // Taken from the positions and not from the judge times, which are empty when the note
        // cannot trigger.
        basic.FirstTriggerBeat = positions[0].Beat;
        basic.EndTriggerBeat = basic.EndBeat;
        // One position with a lerp type other than Immediate is enough to give the whole note the
        // new style. TriggerPoints holds every trigger of the message, including those that were
        // dropped from the judge times as repeats or out of bounds.
        return (
            basic,
            new()
            {
                HorizonPositions = Do(positions),
                TriggerPoints = Do(triggers),
                Colors = Do(colors),
                UseNewStyle = positions.Any(static position => position.LerpType != PLerp.Immediate),
                IsTriggable = basic.CanTrigger,
            },
            new JudgementComponentData(basic.Index, [.. times], basic.CanTrigger));
    }
}
