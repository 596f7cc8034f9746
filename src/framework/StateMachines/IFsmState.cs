namespace Tavrin.Framework.StateMachines;

/// <summary>One state of an <see cref="IFsm"/>.</summary>
public interface IFsmState
{
    void OnInit(IFsm fsm)
    {
    }

    void OnEnter(IFsm fsm)
    {
    }

    /// <summary>Both times are in seconds since this state's first update.</summary>
    void OnUpdate(IFsm fsm, float time, float realTime)
    {
    }

    void OnExit(IFsm fsm)
    {
    }
}
