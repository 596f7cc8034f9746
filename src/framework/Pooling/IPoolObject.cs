namespace Tavrin.Framework.Pooling;

/// <summary>An item that is kept between uses.</summary>
public interface IPoolObject
{
    /// <summary>It is handed out, new or reused: show and start.</summary>
    void OnTake();

    /// <summary>It is given back: hide and stop.</summary>
    void OnReturn();

    /// <summary>The pool drops it for good: let go of what it holds.</summary>
    void OnDestroy();
}
