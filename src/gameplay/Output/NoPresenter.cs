/*
 * Does nothing on every call and keeps no state, so one instance can be the presenter and also the
 * render objects of all lines and notes at once.
 */
using Tavrin.Gameplay.Judging;

namespace Tavrin.Gameplay.Output;

/// <summary>Lets a chart run with nothing drawn and nothing heard.</summary>
internal sealed class NoPresenter : IChartPresenter, IRenderObjects
{
    public IRenderObjects NewRenderObjects() => this;

    public void PlayHitEffect(Vector2 screenPosition, JudgeLevel judgeLevel, EntityType type, bool playSound) { }

    public void StopAll() { }

    public void Draw(in BasicComponentData basicData, in RenderableComponentData renderData) { }

    public void ShowHoldEffect(Vector2 screenPosition) { }

    public void Stop() { }

    public void Return() { }
}
