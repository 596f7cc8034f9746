/*
 * Fetches an entity's two colour records from the world and fills the runtime one, evaluating each
 * keyframe track on its own at CurrentBeat.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Colors;

/// <summary>Evaluates the chart's colours; without keyframes they are black on light grey.</summary>
public readonly record struct GlobalControlLerpJob(float CurrentBeat) : IEntityJob
{
    /// <summary>
    /// The f suffix makes this a float division, about 0.898; between integers it would give 0.
    /// </summary>
    private const float LightGrey = 229f / 255;

    public void Execute(EntityWorld world, Entity entity) =>
        Execute(in world.Get<GlobalControlComponentData>(entity), ref world.Get<GlobalControlRuntimeData>(entity));

    public void Execute(in GlobalControlComponentData authoring, ref GlobalControlRuntimeData runtime)
    {
        runtime.BackgroundColor = Evaluate(authoring.BackgroundColors, defaultGrey: LightGrey);
        runtime.FrontColor = Evaluate(authoring.FrontColors, defaultGrey: 0);
    }

    /// <summary>
    /// An empty track never reaches NativeLerp: a defaultGrey of 0 yields (0, 0, 0, 1) at every
    /// beat.
    /// </summary>
    private ColorStateForEcs Evaluate(Native1DArray<ColorStateForEcs> keyframes, float defaultGrey) =>
        keyframes.Length > 0
            ? Lerp.NativeLerp(keyframes, CurrentBeat)
            : new ColorStateForEcs { Color = new Vector4(new Vector3(defaultGrey), 1) };
}
