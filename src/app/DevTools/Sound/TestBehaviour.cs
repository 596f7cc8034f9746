namespace Tavrin.App.DevTools.Sound;

/// <summary>A component that has the others of its object at hand.</summary>
public class TestBehaviour : Component
{
    public ComponentFastContainer Container { get; private set; } = null!;

    protected override void OnCreated() => Container = new ComponentFastContainer(Object);
}
