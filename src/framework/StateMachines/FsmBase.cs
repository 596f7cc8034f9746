/*
 * Runs one state at a time and tells it how long it has been updated since the last switch.
 * SwitchTo has no clock, so it only raises a flag, and the next OnUpdate takes the start times.
 */
namespace Tavrin.Framework.StateMachines;

/// <summary>A state machine with one state of each type, and no current state until the first switch.</summary>
public sealed class FsmBase : IFsm
{
    private readonly Dictionary<Type, IFsmState> _states = [];
    private IFsmState? _currentState;
    private bool _switchFlag;
    private float _startTime;
    private float _startRealTime;

    private FsmBase(string name) => Name = name;

    public string Name { get; }

    public static FsmBase Create(string name, List<IFsmState> states)
    {
        var machine = new FsmBase(name);
        foreach (var state in states)
        {
            state.OnInit(machine);
            // Of two states of one type, the later replaces the earlier, though both get OnInit.
            machine._states[state.GetType()] = state;
        }

        return machine;
    }

    public void SwitchTo<T>() where T : IFsmState
    {
        _switchFlag = true;
        _currentState?.OnExit(this);
        _currentState = _states[typeof(T)];
        _currentState.OnEnter(this);
    }

    public void OnUpdate(float time, float realTime)
    {
        // After a switch, updates at 10 and 10.5 hand the state 0 and 0.5.
        if (_switchFlag)
            (_startTime, _startRealTime, _switchFlag) = (time, realTime, false);

        _currentState?.OnUpdate(this, time - _startTime, realTime - _startRealTime);
    }

    public void OnEnd() => _currentState?.OnExit(this);
}
