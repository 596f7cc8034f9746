using Tavrin.Chart;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Output;
using Tavrin.Presentation.Effects;

namespace Tavrin.Presentation.RenderObjects;

/// <summary>
/// The pooled objects that draw one line or note. One that was destroyed with its scene counts as none.
/// </summary>
public sealed class ManagedRenderComponent : IRenderObjects, IDisposable
{
    public static readonly int BaseColor = ShaderProperty.Id("_BaseColor");
    public static readonly int Intensity = ShaderProperty.Id("_Intensity");

    public LineRenderer? LineRenderer { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>Only while a hold is held.</summary>
    public HoldEffect? HoldEffect { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>Only for a tap or a hold.</summary>
    public LittleDot? Dot { get => field is { IsDestroyed: false } ? field : null; private set; }

    public static Color ToColor(Vector4 color) => Color.FromVector(color);

    public void Draw(in BasicComponentData basicData, in RenderableComponentData renderData)
    {
        EnsureComponentExist(basicData);
        ApplyLineRendererData(basicData, renderData);
        Dot?.Position = renderData.MidPoint;
    }

    public void EnsureComponentExist(in BasicComponentData basicData)
    {
        if (LineRenderer is not null)
            return;

        // Pooled objects come in any order, so what overlaps is put in the order of the chart.
        var (type, index) = (basicData.Index.Type, basicData.Index.Index);
        var line = LineRenderer = LineRendererPool.GetNewLineRenderer();
        line.Order = index;
        line.Layer = type switch
        {
            EntityType.FlipLine => StageLayer.OfFlipLine(index),
            EntityType.NormalLine or EntityType.CircleLine => StageLayer.Lines,
            _ => StageLayer.Notes,
        };
        if (!LittleDot.Marks(type))
            return;

        var dot = Dot ??= LittleDot.NewInstance;
        dot.IsMultiHit = ChartContainer.IsMultiHit(basicData.FirstTriggerBeat, out _);
        dot.Order = index;
    }

    public void ApplyLineRendererData(in BasicComponentData basicData, in RenderableComponentData renderData)
    {
        var line = LineRenderer ?? throw new InvalidOperationException("No line renderer is held.");
        line.Loop = renderData.Loop;
        line.Points = renderData.DrawnPoints;
        line.Material.Set(BaseColor, ToColor(renderData.Color.Color));
        line.Material.Set(Intensity, renderData.Color.Intensity);
    }

    public void ShowHoldEffect(Vector2 screenPosition) =>
        (HoldEffect ??= HoldingEffectManager.Instance.Take()).SetPosition(screenPosition);

    /// <summary>Gives everything back to its pool; the next <see cref="Draw"/> borrows anew.</summary>
    public void Stop()
    {
        if (Dot is { } dot)
            LittleDot.Return(dot);
        Dot = null;

        LineRendererPool.Return(LineRenderer);
        LineRenderer = null;

        if (HoldEffect is { } effect)
            HoldingEffectManager.Instance.Return(effect);
        HoldEffect = null;
    }

    public void Return() => Stop();

    public void Dispose() => Stop();
}
