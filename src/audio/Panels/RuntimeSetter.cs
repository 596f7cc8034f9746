using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Controls;

namespace Tavrin.Audio.Panels;

/// <summary>Offers the choices for one setting in the drop-down on its object, and shows the one in force.</summary>
public abstract class RuntimeSetter : Component
{
    public DropDown Dropdown => Object.Get<DropDown>();

    protected abstract string CurrentSelectedItem { get; }

    /// <summary>Selects the first option with that text, or none, without raising the change event.</summary>
    public void MakeSelectedUpdate(string settingItem)
    {
        var index = Dropdown.Options.IndexOf(settingItem);
        if (index < 0)
            EngineLog.Error("Could not found select buffer size");
        Dropdown.SetSilently(index);
    }

    protected abstract IEnumerable<string> GetSettingItems();

    protected abstract void OnSelected(int index, string settingItem);

    protected override void OnCreated()
    {
        Dropdown.Options.Clear();
        Dropdown.Changed += OnChanged;
        Dropdown.Options.AddRange(GetSettingItems());
        MakeSelectedUpdate(CurrentSelectedItem);
    }

    private void OnChanged(int index)
    {
        OnSelected(index, Dropdown.Options[index]);
        MakeSelectedUpdate(CurrentSelectedItem);
    }
}
