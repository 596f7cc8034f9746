/*
 * Checks the event bus and the blackboard, which hold their state per message type. A receiver
 * registers by being constructed, active unless told otherwise, which is why some tests discard
 * the new object. A broadcast then calls the active receivers in turn, and those made by Listener
 * write to _heard. The blackboard keeps one last value of a type for later reading.
 */
using Tavrin.Framework.Events;

namespace Tavrin.Framework.Tests.Events;

public sealed class EventBusTests : HostedTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Active_receivers_hear_once_each_in_the_order_of_their_activation()
    {
        var late = Listener("late", isActive: false);
        var early = Listener("early");
        EventBus.BoardCast(new Ping(1));

        late.Active();
        // This one is active already, so the call may neither register it twice nor move it behind
        // "late".
        early.Active();
        EventBus.BoardCast(new Ping(2));

        early.Dispose();
        EventBus.BoardCast(new Ping(3));

        Assert.Equal(["early 1", "early 2", "late 2", "late 3"], _heard);
    }

    [Fact]
    public void The_last_receiver_says_whether_a_message_was_handled()
    {
        Assert.False(EventReceiver<Ping>.Invoke(new Ping(1)));
        Listener("first");
        Assert.True(EventReceiver<Ping>.Invoke(new Ping(1)));
        // This receiver returns a verdict of its own, false for number 1, and overrules the
        // earlier one. A receiver without a result, like "first", counts as having handled the
        // message.
        _ = new EventReceiver<Ping>(ping => ping.Number == 2);
        Assert.False(EventReceiver<Ping>.Invoke(new Ping(1)));
    }

    [Fact]
    public void Changes_made_during_a_broadcast_count_from_the_next_one()
    {
        var leaving = Listener("leaving", isActive: false);
        var joining = Listener("joining", isActive: false);
        _ = new EventReceiver<Ping>(() =>
        {
            leaving.DisActive();
            joining.Active();
        });
        // Activated after the receiver above, so on the first message it is switched off before
        // its turn comes. It still hears that message, while "joining" has to wait for the second.
        leaving.Active();

        EventBus.BoardCast(new Ping(1));
        EventBus.BoardCast(new Ping(2));

        Assert.Equal(["leaving 1", "joining 2"], _heard);
    }

    [Fact]
    public void A_type_name_broadcasts_the_default_message_of_that_type()
    {
        Listener("a");

        // "Pin" and "Pong" name no message type and are passed over without an error. The default
        // Ping carries the number 0.
        foreach (var name in new[] { "Pin", "Ping", "Pong" })
            EventBus.BoardCastByTypeName(name);

        Assert.Equal(["a 0"], _heard);
    }

    [Fact]
    public void A_blackboard_slot_holds_the_last_value_until_it_is_cleared()
    {
        Blackboard<Ping>.Set(new Ping(1));
        Blackboard<Ping>.Set(new Ping(2));
        Assert.Equal((true, 2), (Blackboard<Ping>.Valid(), Blackboard<Ping>.Get().Number));

        Blackboard<Ping>.Clear();
        Assert.Equal((false, 0), (Blackboard<Ping>.Valid(), Blackboard<Ping>.Get().Number));
    }

    [Fact]
    public void Broadcasts_and_the_blackboard_allocate_nothing()
    {
        _ = new EventReceiver<Ping>(Blackboard<Ping>.Set);
        _ = new EventReceiver<Ping>(() => { Blackboard<Ping>.Get(); });

        // The receivers write and read the blackboard within the broadcast, so one measurement
        // covers both. OnceWarm keeps first-call costs out of it.
        Assert.Equal(0, Allocated.OnceWarm(() =>
        {
            EventBus.BoardCast(new Ping(1));
            EventBus.BoardCast<Ping>();
        }));
    }

    private EventReceiver<Ping> Listener(string name, bool isActive = true) =>
        new(ping => _heard.Add($"{name} {ping.Number}"), isActive);

    private readonly record struct Ping(int Number);
}
