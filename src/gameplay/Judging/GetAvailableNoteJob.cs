using static Tavrin.Gameplay.Judging.JudgementComponentData;
using static Tavrin.Gameplay.Judging.JudgeSystem;

namespace Tavrin.Gameplay.Judging;

/// <summary>Lists the slides around now, judged ones too: an early touch may have been meant for one of them.</summary>
public readonly struct GetAvailableNoteJob(
    float currentTime, JudgementParameter parameter, List<JudgePair> availableSlides) : IEntityJob
{
    /// <summary>In seconds.</summary>
    public const float LookAhead = 1;

    public void Execute(EntityWorld world, Entity entity)
    {
        ref readonly var note = ref world.Get<JudgementComponentData>(entity);
        if (note.State == JudgeState.WithoutJudge || !note.IsJudgeTimeAvailable())
            return;

        var ahead = note.FirstJudgeTime - currentTime;
        if (note.Index.Type == EntityType.Slide && ahead > -parameter.GoodTime && ahead < LookAhead)
            availableSlides.Add(new JudgePair(entity, note));
    }
}
