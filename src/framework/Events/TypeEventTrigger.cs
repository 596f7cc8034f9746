using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Framework.Diagnostics;

namespace Tavrin.Framework.Events;

/// <summary>Makes the button on its object broadcast a message, named by its type.</summary>
public sealed class TypeEventTrigger : Component
{
    private string _messageTypeName = "";

    public void Init(string typeName) => _messageTypeName = typeName;

    public void Trigger() => EventBus.BoardCastByTypeName(_messageTypeName);

    protected override void OnCreated() => Guard.GetComponentNotNull<Button>(Object).Clicked += Trigger;
}
