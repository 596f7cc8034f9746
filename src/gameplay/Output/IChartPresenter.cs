using Tavrin.Gameplay.Judging;

namespace Tavrin.Gameplay.Output;

/// <summary>Whatever shows a running chart and makes it heard. It is called on the main thread only.</summary>
public interface IChartPresenter
{
    /// <summary>Called for each line and note as it is baked; the result holds nothing until it is drawn.</summary>
    IRenderObjects NewRenderObjects();

    /// <param name="screenPosition">Pixels from the bottom-left corner.</param>
    void PlayHitEffect(Vector2 screenPosition, JudgeLevel judgeLevel, EntityType type, bool playSound);

    /// <summary>The chart is being cleared; the render objects of its entities are returned after this.</summary>
    void StopAll();
}
