/*
 * Checks that a tap on a button reaches the receiver of the message type its trigger names, and
 * that a content slot takes only updates for its own target, and none after a scene load destroys
 * it.
 */
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Text;
using Tavrin.Framework.ContentSlots;
using Tavrin.Framework.Events;

namespace Tavrin.Framework.Tests.Events;

public sealed class WidgetEventTests : HostedTests
{
    [Fact]
    public void A_tapped_button_broadcasts_the_message_that_its_trigger_names()
    {
        var heard = 0;
        _ = new EventReceiver<Knock>(() => { heard++; });
        var button = Canvas.Create("Canvas").AddButton();
        button.Object.Add<TypeEventTrigger>().Init(nameof(Knock));

        Host.Tap(button.ScreenCentre());

        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_content_slot_takes_the_updates_for_its_target_until_it_is_destroyed()
    {
        var label = Canvas.Create("Canvas").AddChild(new Label());
        label.Object.Add(new ContentUpdater { Target = "title" });

        Assert.True(EventReceiver<ContentUpdateEvent>.Invoke(new("title", "mine")));
        // Only the case of the first letter differs, so the False shows that targets are matched
        // exactly.
        Assert.False(EventReceiver<ContentUpdateEvent>.Invoke(new("Title", "another's")));
        LoadEmptyScene();
        // Sent after the label's scene is gone; the label must keep its earlier text.
        EventBus.BoardCast(new ContentUpdateEvent("title", "too late"));

        Assert.Equal("mine", label.Text);
    }

    private readonly record struct Knock;
}
