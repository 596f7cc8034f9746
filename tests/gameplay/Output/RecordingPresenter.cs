using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Output;

namespace Tavrin.Gameplay.Tests.Output;

/// <summary>Keeps what would be on the screen, and a list of the effects that were played.</summary>
internal sealed class RecordingPresenter : IChartPresenter
{
    /// <summary>In the order of baking.</summary>
    public List<Shown> Entities { get; } = [];

    public List<string> Effects { get; } = [];

    public IRenderObjects NewRenderObjects()
    {
        Entities.Add(new Shown());
        return Entities[^1];
    }

    public void PlayHitEffect(Vector2 screenPosition, JudgeLevel judgeLevel, EntityType type, bool playSound) =>
        Effects.Add($"{judgeLevel} {type} at {(int)MathF.Round(screenPosition.X)}{(playSound ? "" : ", silent")}");

    public void StopAll() { }

    internal sealed class Shown : IRenderObjects
    {
        /// <summary>Null while it is not drawn.</summary>
        public (float Alpha, float Intensity)? Look { get; private set; }

        public Vector2? HoldEffect { get; private set; }

        public void Draw(in BasicComponentData basicData, in RenderableComponentData renderData) =>
            Look = (renderData.Color.Color.W, renderData.Color.Intensity);

        public void ShowHoldEffect(Vector2 screenPosition) => HoldEffect = screenPosition;

        public void Stop() => (Look, HoldEffect) = (null, null);

        public void Return() => Stop();
    }
}
