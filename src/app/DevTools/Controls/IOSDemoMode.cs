namespace Tavrin.App.DevTools.Controls;

/// <summary>Takes a demonstration's acknowledgement panel away as it starts, and then itself.</summary>
public sealed class IOSDemoMode : Component
{
    /// <summary>It may be missing, or gone already.</summary>
    public Canvas? ackPanel { get; init; }

    protected override void OnStarted()
    {
        ackPanel?.Object.Destroy();
        Object.Destroy();
    }
}

/// <summary>Marks the acknowledgement panel's text field.</summary>
public sealed class IOSDemoModeAck : Component
{
    public required TextField field { get; init; }
}
