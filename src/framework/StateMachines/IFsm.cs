using Tavrin.Framework.Modules;

namespace Tavrin.Framework.StateMachines;

/// <summary>A named state machine whose states are told apart by their types.</summary>
public interface IFsm : IModule
{
    string Name { get; }

    /// <summary>Leaves the current state and enters this one, even when they are the same.</summary>
    void SwitchTo<T>() where T : IFsmState;
}
