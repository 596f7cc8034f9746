using Tavrin.Engine.Input;

namespace Tavrin.Gameplay.Touches;

/// <summary>The input map of play: while enabled, it passes on every change of up to ten fingers.</summary>
public sealed class TavrinInput : IDisposable
{
    public event Action<Touch>? Performed;

    /// <summary>No more will be heard of the fingers that are down.</summary>
    public event Action? Canceled;

    public bool Enabled { get; private set; }

    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        PlayerInput.Touched += Perform;
        PlayerInput.TouchesCancelled += Cancel;
    }

    public void Disable()
    {
        if (!Enabled)
            return;

        Enabled = false;
        PlayerInput.Touched -= Perform;
        PlayerInput.TouchesCancelled -= Cancel;
        Cancel();
    }

    public void Dispose() => Disable();

    private void Perform(Touch touch) => Performed?.Invoke(touch);

    private void Cancel() => Canceled?.Invoke();
}
