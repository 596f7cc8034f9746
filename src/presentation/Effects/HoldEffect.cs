/*
 * Plays the particle emitter below its object from the moment a pool hands the effect out until it
 * is returned or destroyed. OnCreated finds the emitter and stops it, so a new instance stays
 * quiet until OnTake.
 */
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.Pooling;

namespace Tavrin.Presentation.Effects;

/// <summary>The sparks that fly for as long as a hold is held.</summary>
public sealed class HoldEffect : Component, IPoolObject
{
    private ParticleEmitter _particle = null!;

    public void SetPosition(Vector2 screenPosition) => Object.PlaceAtPixel(screenPosition);

    public void OnTake() => _particle.Play();

    public void OnReturn() => _particle.Stop();

    public void OnDestroy() => _particle.Stop();

    protected override void OnCreated()
    {
        var particle = Object.FindBelow<ParticleEmitter>();
        Guard.NotNull(particle);
        _particle = particle;
        _particle.Stop();
    }
}
