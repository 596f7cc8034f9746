/*
 * Checks when the touch map passes input on to its listeners. A headless host produces touches and
 * key presses, and a Listener writes down the callbacks it receives, so the order and the number
 * of calls can be compared.
 */
using Tavrin.Engine.Input;
using Tavrin.Gameplay.Touches;

namespace Tavrin.Gameplay.Tests.Touches;

public sealed class TavrinInputTests
{
    [Fact]
    public void A_listener_hears_each_change_once_while_the_map_is_enabled_until_it_is_replaced()
    {
        using var host = new HeadlessHost();
        using var input = new TavrinInput();
        Listener first = new(), second = new();
        input.Touch.AddCallbacks(first);
        // Added twice on purpose: the listener must still hear a change once.
        input.Touch.AddCallbacks(first);

        host.Tap(Centre);
        // Enabling the action is enough to open the map. The tap before it goes unheard.
        input.FindAction("Touch")!.Enable();
        host.Tap(Centre);
        input.Touch.SetCallbacks(second);
        input.Disable();
        host.Tap(Centre);

        Assert.Equal(["TouchScreen Began", "TouchScreen Ended"], first.Heard);
        // Disabling cancels, and only the listener installed by then is told.
        Assert.Equal(["canceled"], second.Heard);
    }

    [Fact]
    public void Narrowing_the_devices_lets_go_of_what_is_down_and_shuts_the_others_out()
    {
        using var host = new HeadlessHost();
        using var input = new TavrinInput();
        var listener = new Listener();
        input.Touch.AddCallbacks(listener);
        input.Enable();

        // Set while the map is enabled, which cancels at once. After that the key gets through and
        // the tap on the screen does not.
        input.devices = new HashSet<TouchSource> { TouchSource.Key };
        host.Input.GridKeyDown(cell: 0, time: 0);
        host.Tap(Centre);

        Assert.Equal(["canceled", "Key Began"], listener.Heard);
    }

    private sealed class Listener : TavrinInput.ITouchActions
    {
        public List<string> Heard { get; } = [];

        public void OnTouch(Touch touch) => Heard.Add($"{touch.Source} {touch.Phase}");

        public void OnTouchCanceled() => Heard.Add("canceled");
    }
}
