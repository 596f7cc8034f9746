using Tavrin.Framework.Logging;
using Tavrin.Framework.Modules;

namespace Tavrin.Framework.StateMachines;

/// <summary>Holds state machines by name and updates them all.</summary>
public sealed class FsmManager : IModule
{
    private readonly OrderedDictionary<string, IFsm> _fsms = [];
    private readonly List<IFsm> _updating = [];

    /// <summary>Adds a machine, in place of any other of that name.</summary>
    public FsmManager Create(string name, List<IFsmState> states)
    {
        IFsm machine = FsmBase.Create(name, states);
        _fsms[name] = machine;
        machine.OnInit();
        return this;
    }

    public FsmManager Start<T>(string name) where T : IFsmState
    {
        _fsms[name].SwitchTo<T>();
        return this;
    }

    public void Stop(string name)
    {
        if (_fsms.Remove(name, out var machine))
            machine.OnEnd();
    }

    public void Stop(IFsm fsm) => Stop(fsm.Name);

    public void OnInit() => Log.Critical("FSM Manager Start!");

    public void OnUpdate(float time, float realTime)
    {
        // A state may create or stop machines from its update, so the walk is over a copy.
        _updating.Clear();
        _updating.AddRange(_fsms.Values);
        foreach (var machine in _updating)
        {
            if (_fsms.TryGetValue(machine.Name, out var current) && current == machine)
                machine.OnUpdate(time, realTime);
        }
    }
}
