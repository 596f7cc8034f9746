/*
 * Lets the tests watch a component from outside: the engine's callbacks go through Note, which
 * adds the probe's name and the step to the diary and then runs an action if one is given. Run and
 * Stop open the component's routines to the tests.
 */
namespace Tavrin.Engine.Tests.Scenes;

/// <summary>Writes each step of its life into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? EachFrame { get; init; }

    public void Run(Func<CancellationToken, Task> routine) => StartRoutine(routine);

    public void Stop() => StopRoutines();

    protected override void OnCreated() => Note("created", WhenCreated);

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnLateFrame() => Note("late");

    protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnPauseChanged(bool isPaused) => Note($"pause {isPaused}");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string step, Action? then = null)
    {
        // Noted before the action runs, so a step whose action throws is still in the diary.
        diary.Add($"{name} {step}");
        then?.Invoke();
    }
}
