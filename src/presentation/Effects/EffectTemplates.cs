/*
 * Builds the hit and hold effects as templates, which ChartPresenter registers and from which
 * HitEffectManager fetches the hit one by name. Each builder puts its renderers and sparks on a
 * new object and adds the controlling component last. HitEffect looks the others up when it is
 * created, so they have to be there first.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Presentation.Pipeline.Shaders;
using Tavrin.Presentation.RenderObjects;

namespace Tavrin.Presentation.Effects;

/// <summary>The objects of the hit and hold effects. Lengths are units of the <see cref="EffectPlane"/>.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// At 54 pixels to a unit, 1.9 makes a radius of about 103 pixels at 1080p, and the centre's
    /// 1.15 about 62.
    /// </summary>
    private const float RingRadius = 1.9f;
    private const float CenterRadius = 1.15f;

    private static readonly ParticleStyle HitSparks = new()
    {
        Burst = 9,
        Seconds = (0.22f, 0.34f),
        Speed = (13, 21),
        Width = (0.1f, 0.14f),
        StartRadius = 0.95f,
        Drag = 9,
        StreakSeconds = 0.035f,
    };

    // Wide enough to show around the finger.
    private static readonly ParticleStyle HoldSparks = new()
    {
        Rate = 45,
        Seconds = (0.18f, 0.3f),
        Speed = (7, 11),
        Width = (0.11f, 0.16f),
        StartRadius = 0.5f,
        Drag = 5,
        StreakSeconds = 0.035f,
    };

    public static Template Hit { get; } = new("HitEffect", effect =>
    {
        // The ring has to come before the centre, because HitEffect takes the first sprite as its
        // ring and the second as its centre.
        AddRing(effect, RingRadius);
        AddRing(effect, CenterRadius);
        AddSparks(effect, HitSparks, intensity: 1);
        effect.Add<AnimationPlayer<HitEffect>>();
        effect.Add(new HitEffect
        {
            prefectClip = HitClips.Perfect,
            goodClip = HitClips.Good,
            badClip = HitClips.Bad,
            missClip = HitClips.Miss,
        });
    });

    public static Template Hold { get; } = new("HoldEffect", effect =>
    {
        AddSparks(effect, HoldSparks, intensity: 1.5f);
        effect.Add<HoldEffect>();
    });

    private static void AddRing(SceneObject effect, float radius) =>
        effect.AddChild("Sprite")
            .Add(new SpriteRenderer(TavrinShaders.Ring) { Radius = radius, Layer = StageLayer.Rings });

    private static void AddSparks(SceneObject effect, ParticleStyle style, float intensity)
    {
        var sparks = effect.Add(new ParticleEmitter(TavrinShaders.Line, style) { Layer = StageLayer.Sparks });
        // For hits this is only a starting colour, since HitEffect.Play recolours the sparks; it
        // leaves the intensity as set here.
        sparks.Material.Set(ManagedRenderComponent.BaseColor, HitClips.Gold);
        sparks.Material.Set(ManagedRenderComponent.Intensity, intensity);
    }
}
