using Tavrin.Engine.Input;

namespace Tavrin.Gameplay.Touches;

/// <summary>While enabled, it passes on every change of up to ten fingers.</summary>
public sealed class TouchAction(string name)
{
    public event Action<Touch>? Performed;

    /// <summary>No more will be heard of the fingers that are down.</summary>
    public event Action? Canceled;

    public string Name => name;

    public bool Enabled { get; private set; }

    /// <summary>Whose fingers are passed on; null for all. A change cancels, since it may cut a finger off.</summary>
    public IReadOnlySet<TouchSource>? Sources
    {
        get;
        set
        {
            field = value;
            if (Enabled)
                Cancel();
        }
    }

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

    private void Perform(Touch touch)
    {
        if (Sources?.Contains(touch.Source) != false)
            Performed?.Invoke(touch);
    }

    private void Cancel() => Canceled?.Invoke();
}
