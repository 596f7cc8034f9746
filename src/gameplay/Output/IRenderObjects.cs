namespace Tavrin.Gameplay.Output;

/// <summary>The scene objects that one line or note borrows while it is in view.</summary>
public interface IRenderObjects
{
    /// <summary>Shows the entity until the next call. The points are only good during this one.</summary>
    void Draw(in BasicComponentData basicData, in RenderableComponentData renderData);

    /// <summary>Moves the entity's hold effect to a point in pixels, taking one if it has none.</summary>
    void ShowHoldEffect(Vector2 screenPosition);

    /// <summary>Gives back whatever is borrowed, the hold effect too. Often there is nothing.</summary>
    void Stop();

    /// <summary>Gives everything back for good: the entity is about to be destroyed.</summary>
    void Return();
}
