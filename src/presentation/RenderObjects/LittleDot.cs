/*
 * Draws a marker through a pooled component that sits beside a SpriteRenderer on one object.
 * NewInstance takes a dot and Return or ReturnAll gives it back, while OnTake and OnReturn only
 * switch drawing on and off. OnCreated finds the renderer and its material, which the setters
 * need, so it has to run before them. The colour and intensity setters remember what they last
 * wrote and skip changes below a tolerance.
 */
using Tavrin.Engine;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Pooling;
using Tavrin.Gameplay.Entities;
using Tavrin.Presentation.Pipeline.Shaders;

namespace Tavrin.Presentation.RenderObjects;

/// <summary>
/// The marker on a note that needs a fresh touch: white, or cyan when another is due on the same beat.
/// </summary>
public sealed class LittleDot : Component, IPoolObject
{
    public static readonly int IntensityIndex = ShaderProperty.Id("_Intensity");
    public static readonly int MainColorIndex = ShaderProperty.Id("_Color");

    private const string Address = "LittleDot";
    private const float Radius = 2.4f;
    private const float UsualIntensity = 1.4f;
    private const float ColorTolerance = 1e-5f;
    private const float IntensityTolerance = 0.01f;

    private static readonly Color MultiHitColor = new(0, 1, 1);
    private static readonly Vector3 OutOfSight = new(999);

    private static readonly PerRun<StoreComponentPool<LittleDot>> _pool =
        new(() => StoreComponentPool<LittleDot>.FromCatalogue(Address));

    private SpriteRenderer _spriteRenderer = null!;
    private Material _material = null!;
    private Color _cacheColor = Color.Clear;
    private float _cacheIntensity;

    /// <summary>
    /// Each read takes another dot, so read it once and keep the result for Return.
    /// </summary>
    public static LittleDot NewInstance => _pool.Value.TakeAndStore(parent: null, resetScale: false);

    /// <summary>Whether it is drawn.</summary>
    public new bool Enabled { set => _spriteRenderer.Enabled = value; }

    public bool IsMultiHit { set => Color = value ? MultiHitColor : Color.White; }

    /// <summary>
    /// The sum is NaN as soon as one coordinate is, so a single test covers all three.
    /// </summary>
    public Vector3 Position { set => Object.WorldPosition = float.IsNaN(Vector3.Sum(value)) ? OutOfSight : value; }

    public Color Color
    {
        set
        {
            // The distance is squared, and so is the tolerance. The cache holds the last colour
            // written, not the last asked for, so small steps add up until one is written.
            if (Vector4.DistanceSquared(value.ToVector(), _cacheColor.ToVector()) >= ColorTolerance * ColorTolerance)
                _material.Set(MainColorIndex, _cacheColor = value);
        }
    }

    public float Intensity
    {
        set
        {
            if (Math.Abs(value - _cacheIntensity) >= IntensityTolerance)
                _material.Set(IntensityIndex, _cacheIntensity = value);
        }
    }

    internal static Template Template { get; } = new(Address, dot =>
    {
        dot.Add(new SpriteRenderer(TavrinShaders.Marker) { Radius = Radius, Layer = StageLayer.Markers });
        dot.Add<LittleDot>();
    });

    internal int Order { set => _spriteRenderer.Order = value; }

    public static void Return(LittleDot instance) => _pool.Value.Return(instance);

    public static void ReturnAll() => _pool.Value.ReturnAll();

    public void OnTake() => Enabled = true;

    public void OnReturn() => Enabled = false;

    public void OnDestroy() { }

    internal static bool Marks(EntityType type) => type is EntityType.Tap or EntityType.Hold;

    protected override void OnCreated()
    {
        _spriteRenderer = Object.Get<SpriteRenderer>();
        _material = _spriteRenderer.Material;
        // The cached intensity starts at 0, so 1.4 differs enough to reach the material.
        Intensity = UsualIntensity;
        Enabled = false;
        Color = Color.White;
    }
}
