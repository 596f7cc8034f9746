using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Touches;

/// <summary>A singleton for touch events inside the world. It stays empty: they travel by the touch queue.</summary>
public struct TouchEventComponent
{
    public Native1DArray<JudgeEvent> TouchEvents;
}
