using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Presentation.Effects;
using Tavrin.Presentation.RenderObjects;

namespace Tavrin.Presentation;

/// <summary>
/// Stocks the pools for a busy chart and plays every kind of hit once, silently, so that a song's first notes find
/// everything made. The stage must be covered meanwhile.
/// </summary>
public static class StageRehearsal
{
    /// <summary>How long the last of it can be seen.</summary>
    public const float Seconds = 1;

    private const int Lines = 96;
    private const int Markers = 48;
    private const int Holds = 10;
    private const int Hits = 36;

    private static readonly JudgeLevel[] Levels =
        [JudgeLevel.Perfect, JudgeLevel.LateGood, JudgeLevel.LateBad, JudgeLevel.Miss];

    public static void Begin()
    {
        Stock(Lines, LineRendererPool.GetNewLineRenderer, LineRendererPool.Return);
        Stock(Markers, () => LittleDot.NewInstance, LittleDot.Return);
        Stock(Holds, HoldingEffectManager.Instance.Take, HoldingEffectManager.Instance.Return);
        for (var i = 0; i < Hits; i++)
        {
            var level = Levels[i % Levels.Length];
            HitEffectManager.Instance.PlayHitEffect(Screen.Centre, level, EntityType.Tap, playSound: false);
        }
    }

    private static void Stock<T>(int count, Func<T> take, Action<T> giveBack) =>
        Enumerable.Range(0, count).Select(_ => take()).ToList().ForEach(giveBack);
}
