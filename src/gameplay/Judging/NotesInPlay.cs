using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Gameplay.Judging;

/// <summary>
/// The notes that judging has to look at. No finger and no tick can change any other, so looking at these few gives
/// the same result as looking at the whole chart.
/// </summary>
internal sealed class NotesInPlay(EntityWorld world)
{
    // Seconds before a note's first judge time and after its last. The slack keeps rounding out of the question.
    private const float Slack = 0.05f;
    private const float Lead = GetAvailableNoteJob.LookAhead + Slack;
    private const float Trail = JudgeTickJob.MissedNoteLinger + Slack;

    private readonly Timeline _seconds = new();
    private float _time = float.NegativeInfinity;

    /// <summary>In the order of baking, which is what breaks ties between candidates.</summary>
    public ReadOnlySpan<Entity> Entities => _seconds.Active;

    public void Add(Entity entity, in JudgementComponentData note)
    {
        if (note.State == JudgeState.WithoutJudge)
            return;

        // A note without judge times is looked at in the first frame only, so that it is reported once.
        if (note.JudgeTimes.Length == 0)
            _seconds.Add(entity, float.NegativeInfinity, float.NegativeInfinity);
        else
            _seconds.Add(entity, note.FirstJudgeTime - Lead, note.LastJudgeTime + Trail);
    }

    public void Clear()
    {
        _seconds.Clear();
        _time = float.NegativeInfinity;
    }

    /// <summary>Takes in the notes around the time, and those that the clock has jumped over, either way.</summary>
    public void MoveTo(float time)
    {
        _seconds.Retire(this, static (notes, entity) => notes.IsAtRest(entity));
        _seconds.Activate(MathF.Min(_time, time), MathF.Max(_time, time));
        _time = time;
    }

    /// <summary>Takes in the notes that a touch stamped ahead of the frame's clock could reach.</summary>
    public void ReachAhead(float time)
    {
        if (time > _time)
            _seconds.Activate(time, time);
    }

    private bool IsAtRest(Entity entity)
    {
        ref readonly var note = ref world.Get<JudgementComponentData>(entity);
        return note.JudgeTimes.Length == 0
            || (note.State == JudgeState.Ready && _time < note.FirstJudgeTime - Lead)
            || (note.State == JudgeState.Judged && _time > note.LastJudgeTime + Trail);
    }
}
