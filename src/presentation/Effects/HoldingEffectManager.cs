/*
 * Hands out HoldEffect instances from a pool that OnCreated builds under the template name in
 * EffectTemplates.Hold, so Take, Return and ReturnAll work only after that. Return gives back one
 * effect and ReturnAll is for clearing up together.
 */
using Tavrin.Framework.Pooling;
using Tavrin.Framework.Singletons;

namespace Tavrin.Presentation.Effects;

/// <summary>Lends hold effects to the holds that are being held.</summary>
public sealed class HoldingEffectManager : SceneSingleton<HoldingEffectManager>
{
    private StoreComponentPool<HoldEffect> _pool = null!;

    public HoldEffect Take() => _pool.TakeAndStore(parent: null, resetScale: false);

    public void Return(HoldEffect effect) => _pool.Return(effect);

    public void ReturnAll() => _pool.ReturnAll();

    protected override void OnCreated() =>
        _pool = StoreComponentPool<HoldEffect>.FromCatalogue(EffectTemplates.Hold.Name);
}
