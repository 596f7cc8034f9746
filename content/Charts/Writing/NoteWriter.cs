/*
 * Turns hits into the four kinds of note message and puts them into the lists of the line that
 * carries them. Add works out the start, colours and share of the line that the kinds have in
 * common, then fills in what differs: taps and slides get one place and an end beat, while holds
 * and drags get a path and beats to trigger on. Streak builds a drag for scenery and returns it,
 * leaving the caller to add it. All notes of one writer share its velocity key.
 */
using Google.Protobuf.Collections;
using Tavrin.Content.Charts.Notes;
using Tavrin.Content.Charts.Staging;
using TavrinProto;

namespace Tavrin.Content.Charts.Writing;

/// <summary>The four lists in which a line keeps its notes.</summary>
public sealed record NoteLists(
    RepeatedField<Tap> Taps, RepeatedField<Slide> Slides, RepeatedField<Hold> Holds, RepeatedField<Drag> Drags);

/// <summary>Writes notes that travel on one velocity line.</summary>
public sealed class NoteWriter(Stage stage, int velocityKey)
{
    private const double FadeInShare = 0.12;
    private const float GlowAtNight = 1.5f;
    private const double StreakBeats = 0.4;

    // A drag swings out and back by this much, taking about this long each way.
    private const float DragSwing = Lanes.Pitch;
    private const double DragSwingSeconds = 0.7;
    private const int RingPointsPerSwing = 4;

    public void Add(Hit hit, Rail rail, NoteLists lists)
    {
        var (start, beat) = (StartOf(hit.Beat), (float)hit.Beat);
        // The background is looked up on the beat where the note lands, so a note that sets out
        // before a change of light already has the glow for the light after it.
        var glow = stage.Background.At(hit.Beat).IsDark ? GlowAtNight : 1;
        var colours = Appear(hit.Beat, new Paint(NoteColours.Of(hit.Kind), Glow: glow));
        var place = new HorizonPosition { Position = rail.ShareAt(hit.X) };
        switch (hit.Kind)
        {
            case NoteKind.Tap:
                lists.Taps.Add(new Tap
                {
                    CanTrigger = true,
                    StartBeat = start,
                    EndBeat = beat,
                    VelocityLineIndex = velocityKey,
                    Colors = { colours },
                    HorizonPositions = { place },
                });
                break;
            case NoteKind.Slide:
                lists.Slides.Add(new Slide
                {
                    CanTrigger = true,
                    StartBeat = start,
                    EndBeat = beat,
                    VelocityLineIndex = velocityKey,
                    Colors = { colours },
                    HorizonPositions = { place },
                });
                break;
            // No end beat is set here; the last position of the path carries the end. Ticks starts
            // at least half a beat in and stops before the last quarter: a hold from 4 to 8
            // triggers on 5, 6 and 7, and one from 4 to 5 on none.
            case NoteKind.Hold:
                lists.Holds.Add(new Hold
                {
                    CanTrigger = true,
                    StartBeat = start,
                    VelocityLineIndex = velocityKey,
                    Colors = { colours },
                    HorizonPositions = { Straight(hit.Beat, hit.End, place.Position) },
                    TriggerBeats = { Ticks(hit) },
                });
                break;
            // Every kind without a case above is written as a drag, so a new kind needs its own
            // case.
            default:
                lists.Drags.Add(new Drag
                {
                    CanTrigger = true,
                    StartBeat = start,
                    VelocityLineIndex = velocityKey,
                    Colors = { colours },
                    HorizonPositions = { Winding(hit, rail) },
                    TriggerBeats = { Ticks(hit) },
                });
                break;
        }
    }

    /// <summary>A note that is never judged.</summary>
    public Drag Streak(double beat, float share, Paint paint) => new()
    {
        StartBeat = StartOf(beat),
        VelocityLineIndex = velocityKey,
        Colors = { Appear(beat, paint) },
        HorizonPositions = { Straight(beat, beat + StreakBeats, share) },
    };

    private float StartOf(double beat) => (float)stage.Appears(beat);

    /// <summary>
    /// The note starts clear and has its full paint after 12% of its approach: setting out on beat
    /// 4 to land on 8, it is there by 4.48.
    /// </summary>
    private PColor[] Appear(double beat, Paint paint) =>
    [
        Keyframes.Colour(StartOf(beat), PLerp.Immediate, paint.Clear),
        Keyframes.Colour((float)double.Lerp(StartOf(beat), beat, FadeInShare), PLerp.OutQuad, paint),
    ];

    /// <summary>The whole beats that lie well inside a long note.</summary>
    private static IEnumerable<TriggerPosition> Ticks(Hit hit) =>
        new Stretch(Math.Ceiling(hit.Beat + 0.5), hit.End - 0.25).Every(1)
            .Select(beat => new TriggerPosition { Beat = (float)beat });

    private static SlimHorizonPosition[] Straight(double from, double to, float share) =>
        [new() { Beat = (float)from, Position = share }, new() { Beat = (float)to, Position = share }];

    private IEnumerable<SlimHorizonPosition> Winding(Hit hit, Rail rail)
    {
        // A swing is one way only, so 2 seconds give 2.86, rounded to 3: out, back and out again,
        // ending on the far side. At least one is kept, because the number of points is divided by
        // below.
        var seconds = stage.Score.Tempo.SecondsBetween(hit.Beat, hit.End);
        var swings = Math.Max(1, (int)Math.Round(seconds / DragSwingSeconds));
        var spread = stage.Difficulty.Spread;
        // The place is divided by the spread to compare it with the limit in unspread lanes, and
        // the swing is multiplied by it again. Without room on the hand's own side, the drag
        // swings the other way.
        var hasRoomOutside = Math.Abs(hit.X) / spread + DragSwing < Lanes.OuterLimit - 1;
        var far = hit.X + (int)hit.Hand * spread * (hasRoomOutside ? DragSwing : -DragSwing);

        // The game eases a path only on a curve. On a ring it is given more points, and drawn smoothly through them.
        var (points, ease) = rail.Line.Form == Form.Ring
            ? (swings * RingPointsPerSwing, PLerp.Immediate)
            : (swings, PLerp.InOutSine);
        // One point more than the steps, so that both ends are included. The cosine gives 0 at
        // even swings and 1 at odd ones, which on a curve are the only points written. On a ring
        // the quarters between them give about 0.15, 0.5 and 0.85, so the easing is in the points
        // themselves.
        return Enumerable.Range(0, points + 1).Select(point => (float)point / points).Select(along =>
            new SlimHorizonPosition
            {
                Beat = (float)double.Lerp(hit.Beat, hit.End, along),
                Position = rail.ShareAt(float.Lerp(hit.X, far, (1 - float.CosPi(along * swings)) / 2)),
                LerpType = ease,
            });
    }
}
