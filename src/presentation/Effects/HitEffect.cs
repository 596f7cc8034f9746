/*
 * Plays one pooled hit effect. The manager takes it from the pool and calls Play, which places it,
 * chooses the clip for the result and starts it. The clip then writes the six public values, and
 * ShowValues hands them to the two sprites' materials late in each frame. OnTake and OnReturn
 * switch the object on and off and keep the count that the manager checks against its limit.
 */
using Tavrin.Engine;
using Tavrin.Engine.Animation;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Pooling;
using Tavrin.Gameplay.Judging;
using Tavrin.Presentation.RenderObjects;

namespace Tavrin.Presentation.Effects;

/// <summary>
/// What a judged note leaves behind: a ring, a centre and for a clean hit sparks. A clip moves the six values.
/// </summary>
public sealed class HitEffect : Component, IPoolObject
{
    public float ringRadius;
    public float ringFillRate;
    public Color ringColor;
    public float centerRadius;
    public float centerFillRate;
    public Color centerColor;

    public AnimationClip<HitEffect>? prefectClip;
    public AnimationClip<HitEffect>? goodClip;
    public AnimationClip<HitEffect>? badClip;
    public AnimationClip<HitEffect>? missClip;

    private static readonly int FillRateId = ShaderProperty.Id("_FillRate");
    private static readonly int RadiusId = ShaderProperty.Id("_Radius");
    private static readonly int ColorId = ShaderProperty.Id("_Color");
    private static readonly PerRun<int> Taken = new();

    private SpriteRenderer _ring = null!;
    private SpriteRenderer _center = null!;
    private ParticleEmitter _particle = null!;
    private AnimationPlayer<HitEffect> _animation = null!;

    /// <summary>How many are out of the pool.</summary>
    public static int PlayingEffectCount => Taken.Value;

    public void Play(Vector2 screenPosition, JudgeLevel judgeLevel)
    {
        Object.PlaceAtPixel(screenPosition);
        // Other levels would replay the clip of the last use; the manager turns None and TooEarly
        // away before they get here.
        _animation.Clip = judgeLevel switch
        {
            JudgeLevel.Perfect => prefectClip,
            JudgeLevel.EarlyGood or JudgeLevel.LateGood => goodClip,
            JudgeLevel.EarlyBad or JudgeLevel.LateBad => badClip,
            JudgeLevel.Miss => missClip,
            _ => _animation.Clip,
        };
        _animation.Play();

        // Judging comes after this frame's components, and the hit must show in the frame of the touch.
        ShowValues();

        if (judgeLevel.KeepsCombo())
        {
            // Read after the clip has started, as the field may hold the last use's colour until
            // then. The sparks keep this colour while the clip moves the ring's on.
            _particle.Material.Set(ManagedRenderComponent.BaseColor, ringColor);
            _particle.Play();
        }
    }

    public void OnTake()
    {
        Object.Active = true;
        Taken.Value++;
    }

    public void OnReturn()
    {
        Object.Active = false;
        // Sparks still in flight are cleared too, or they could show up again when the object is
        // next taken.
        _particle.Stop();
        _particle.Clear();
        Taken.Value--;
    }

    public void OnDestroy() => Object.Destroy();

    protected override void OnCreated()
    {
        // Relies on the order in which the template adds its sprites: ring, then centre.
        var sprites = Object.FindAllBelow<SpriteRenderer>();
        (_ring, _center) = (sprites[0], sprites[1]);
        (_ring.Object.Name, _center.Object.Name) = ("Ring", "Center");
        _particle = Object.FindAllBelow<ParticleEmitter>()[0];
        _animation = Object.Get<AnimationPlayer<HitEffect>>();
    }

    protected override void OnLateFrame() => ShowValues();

    private static void Show(SpriteRenderer sprite, float radius, float fillRate, Color color)
    {
        sprite.Material.Set(FillRateId, fillRate);
        sprite.Material.Set(RadiusId, radius);
        sprite.Material.Set(ColorId, color);
        // The fill rate is the share of the radius that is painted, from the outer edge inwards.
        // Radius 0.36 with fill 0.4 gives a band from 0.216 to 0.36; fill 1 gives a full disc and
        // fill 0 nothing.
        sprite.PaintedBand = (radius * (1 - fillRate), radius);
    }

    private void ShowValues()
    {
        Show(_ring, ringRadius, ringFillRate, ringColor);
        // The Bad and Miss clips set neither fill nor colour for the centre, so both may be left
        // from an earlier use. Their centre radius of 0 makes the band empty whatever the fill.
        Show(_center, centerRadius, centerFillRate, centerColor);
    }
}
