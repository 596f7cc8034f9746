using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Controls;

namespace Tavrin.Audio.Panels;

/// <summary>A drop-down for a setting that offers no choices.</summary>
public abstract class EmptyRuntimeSetter : RuntimeSetter
{
    protected override string CurrentSelectedItem => "";

    protected override IEnumerable<string> GetSettingItems() => [];

    protected override void OnSelected(int index, string settingItem) { }
}

/// <summary>Holds the place of a choice of the sound card's buffer size.</summary>
public sealed class RuntimeBufferSize : EmptyRuntimeSetter;

/// <summary>Holds the place of a choice of the sound system.</summary>
public sealed class RuntimeDeviceType : EmptyRuntimeSetter;

/// <summary>Holds the place of a list of the devices.</summary>
public sealed class LogAllDevices : Component
{
    public void RefreshStates() { }
}

/// <summary>Holds the place of the action of the button on its object, which is to apply the choices.</summary>
public sealed class RuntimeAudioSetup : Component
{
    protected override void OnCreated() => Object.Get<Button>().Clicked += static () => { };
}
