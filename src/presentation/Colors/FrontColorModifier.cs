using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Text;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Colors;

namespace Tavrin.Presentation.Colors;

/// <summary>Gives the widget on its object the chart's front colour, or black while no chart runs.</summary>
public abstract class FrontColorModifier<TGraphic> : Component where TGraphic : Graphic
{
    /// <summary>When false the widget stays opaque, whatever the chart says.</summary>
    public bool allowAlphaChange;

    private TGraphic _graphic = null!;

    protected override void OnStarted() => _graphic = Object.Get<TGraphic>();

    protected override void OnFrame()
    {
        var front = Blackboard<GlobalControlRuntimeData>.Valid()
            ? Color.FromVector(Blackboard<GlobalControlRuntimeData>.Get().FrontColor.Color)
            : Color.Black;
        _graphic.Color = allowAlphaChange ? front : front.WithAlpha(1);
    }
}

/// <summary>Keeps an image in the chart's front colour.</summary>
public sealed class FrontImageColorModifier : FrontColorModifier<Image>;

/// <summary>Keeps a label in the chart's front colour.</summary>
public sealed class FrontTextColorModifier : FrontColorModifier<Label>;
