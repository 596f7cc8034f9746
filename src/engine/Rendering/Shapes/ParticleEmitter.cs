using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// Sparks that fly outwards from its object, slow down and thin away. Each is a short line for the shader.
/// </summary>
public sealed class ParticleEmitter(Shader shader, ParticleStyle style) : Renderer(shader)
{
    // Turning by the golden angle spreads any number of sparks evenly, where chance would leave clumps.
    private const float GoldenAngle = 2.399963f;

    // Seeded, so that a replay looks the same every time.
    private static readonly PerRun<Random> Chance = new(() => new Random(1));

    private readonly Spark[] _sparks = new Spark[style.MostAlive];
    private float _angle;
    private float _owed;

    public bool IsEmitting { get; private set; }

    public int AliveCount { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        _angle = Between((0, MathF.Tau));
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>The sparks in flight live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => AliveCount = 0;

    internal override bool TryGetBounds(out Vector3 min, out Vector3 max)
    {
        (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (ref readonly var spark in _sparks.AsSpan(0, AliveCount))
            (min, max) = (Vector3.MinNumber(min, spark.Position), Vector3.MaxNumber(max, spark.Position));
        return AliveCount > 0;
    }

    internal override void AddQuads(QuadBatch batch, in CameraView view)
    {
        batch.Paint(Material.Tint, Material.Numbers);
        foreach (ref readonly var spark in _sparks.AsSpan(0, AliveCount))
        {
            var spent = spark.Age / spark.Life;
            var radius = spark.Width / 2 * (1 - spent * spent);
            if (view.TryProject(spark.Position, radius, out var tail) &&
                view.TryProject(spark.Position + spark.Velocity * style.StreakSeconds, radius, out var head))
            {
                batch.AddSegment(tail, tail, head, head);
            }
        }
    }

    protected override void OnFrame()
    {
        if (AliveCount > 0)
            Fly(GameTime.Delta);
        if (!IsEmitting)
            return;

        for (_owed += style.Rate * GameTime.Delta; _owed >= 1; _owed--)
            Emit();
    }

    private static float Between((float Least, float Most) range) =>
        float.Lerp(range.Least, range.Most, Chance.Value.NextSingle());

    private void Fly(float seconds)
    {
        // Solved exactly, so that a spark flies as far at any frame rate.
        var slowing = MathF.Exp(-style.Drag * seconds);
        var flight = style.Drag > 0 ? (1 - slowing) / style.Drag : seconds;
        for (var i = AliveCount - 1; i >= 0; i--)
        {
            ref var spark = ref _sparks[i];
            spark.Position += spark.Velocity * flight;
            spark.Velocity *= slowing;
            spark.Age += seconds;
            if (spark.Age >= spark.Life)
                spark = _sparks[--AliveCount];
        }
    }

    private void Emit()
    {
        if (AliveCount == _sparks.Length)
            return;

        _angle = (_angle + GoldenAngle) % MathF.Tau;
        var outwards = new Vector3(MathF.Cos(_angle), MathF.Sin(_angle), 0);
        _sparks[AliveCount++] = new Spark
        {
            Position = Object.WorldPosition + outwards * style.StartRadius,
            Velocity = outwards * Between(style.Speed),
            Width = Between(style.Width),
            Life = Between(style.Seconds),
        };
    }

    private record struct Spark(Vector3 Position, Vector3 Velocity, float Width, float Life, float Age);
}
