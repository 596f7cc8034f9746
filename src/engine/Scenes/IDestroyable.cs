namespace Tavrin.Engine.Scenes;

/// <summary>Something that can be gone from the scene while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
