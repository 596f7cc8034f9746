/*
 * Checks FsmManager by the calls that its states receive. Open and Shut write their name and each
 * call to the shared _calls list, which is compared as a whole, so a missing, extra or misplaced
 * call fails the test. Meddler changes the manager from inside an update.
 */
using Tavrin.Framework.StateMachines;

namespace Tavrin.Framework.Tests.StateMachines;

public sealed class FsmTests
{
    private readonly List<string> _calls = [];
    private readonly FsmManager _manager = new();

    [Fact]
    public void States_are_entered_timed_from_their_first_update_and_left()
    {
        _manager.Create("door", [new Open(_calls), new Shut(_calls)]).Start<Open>("door");
        // Times count from a state's first update, not from Start: 10 and 20 give 0 0, then 11 and
        // 22 give 1 2.
        _manager.OnUpdate(10, 20);
        _manager.OnUpdate(11, 22);
        _manager.Start<Shut>("door").OnUpdate(12, 24);
        _manager.Stop("door");
        // A second Stop does nothing, so there is a single Shut exit, and the update after it
        // reaches no state.
        _manager.Stop("door");
        _manager.OnUpdate(13, 26);

        Assert.Equal(
            "Open init, Shut init, Open enter, Open 0 0, Open 1 2, Open exit, Shut enter, Shut 0 0, Shut exit",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_state_may_stop_and_create_machines_from_its_update()
    {
        _manager.Create("first", [new Meddler(_manager)]).Start<Meddler>("first");
        _manager.Create("second", [new Open(_calls)]).Start<Open>("second");

        // Meddler is updated first and stops the second machine before its turn, so Open exits
        // without an update. Changing the set of machines during the loop must not break it.
        _manager.OnUpdate(1, 1);

        Assert.Equal(["Open init", "Open enter", "Open exit"], _calls);
    }

    private abstract class State(List<string> calls) : IFsmState
    {
        public void OnInit(IFsm fsm) => Note("init");

        public void OnEnter(IFsm fsm) => Note("enter");

        public void OnUpdate(IFsm fsm, float time, float realTime) => Note($"{time} {realTime}");

        public void OnExit(IFsm fsm) => Note("exit");

        private void Note(string call) => calls.Add($"{GetType().Name} {call}");
    }

    private sealed class Open(List<string> calls) : State(calls);

    private sealed class Shut(List<string> calls) : State(calls);

    private sealed class Meddler(FsmManager manager) : IFsmState
    {
        public void OnUpdate(IFsm fsm, float time, float realTime) => manager.Create("third", []).Stop("second");
    }
}
