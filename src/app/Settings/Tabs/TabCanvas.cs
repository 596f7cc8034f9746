using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.Settings.Tabs;

/// <summary>Makes the canvas on its object a page of a <see cref="TabGroup"/>.</summary>
public class TabCanvas : Component
{
    private Canvas _canvas = null!;

    public int indexInGroup { get; private set; }

    public virtual void Init(TabGroup group, int index) => indexInGroup = index;

    public virtual void Show(int lastIndex) => _canvas.Enabled = true;

    public virtual void Hide(int lastIndex) => _canvas.Enabled = false;

    protected override void OnCreated() => _canvas = Guard.GetComponentNotNull<Canvas>(Object);
}
