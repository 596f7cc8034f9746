using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Graphics;
using Tavrin.Engine.Widgets.Text;
using Tavrin.Framework.Events;

namespace Tavrin.Framework.ContentSlots;

/// <summary>New content for every <see cref="ContentUpdater"/> with this target.</summary>
public readonly record struct ContentUpdateEvent(string Target, string Param);

/// <summary>Makes the label or image on its object a named slot that anyone can fill over the event bus.</summary>
public sealed class ContentUpdater : Component
{
    private EventReceiver<ContentUpdateEvent>? _receiver;

    public string Target { get; set; } = "";

    protected override void OnCreated()
    {
        var updater = ChooseUpdater();
        _receiver = new EventReceiver<ContentUpdateEvent>(message =>
        {
            if (message.Target != Target)
                return false;

            updater.CallUpdate(message.Param);
            return true;
        });
    }

    protected override void OnDestroyed() => _receiver?.Dispose();

    private IContentUpdater ChooseUpdater() =>
        Object.Find<Label>() is { } label ? new TextUpdater(label)
        : Object.Find<Image>() is { } image ? new ImageUpdater(image)
        : throw new NullReferenceException("Cannot Initialze ContentUpdater, no suit component");
}
