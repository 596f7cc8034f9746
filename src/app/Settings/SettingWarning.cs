using Tavrin.App.Popups;
using Tavrin.Framework.Settings;

namespace Tavrin.App.Settings;

/// <summary>Tells the player, once a run, that a change of setting did not reach the disk and will not last.</summary>
internal sealed class SettingWarning : Component
{
    private const string CannotSave =
        "Your settings cannot be saved\n\n" +
        "<size=32>They stay as they are until you quit. " +
        "Check that the disk has room and that the game may write to it.</size>";

    private bool _isTold;

    // Saves end in the background, some frames after the change. A message already up, such as the record's own on
    // the same full disk, is read first.
    protected override void OnFrame()
    {
        if (_isTold || !SettingManager.IsUnsaved || PopupMessageController.Instance.IsOpen)
            return;

        _isTold = true;
        PopupMessageController.Instance.PopupMessage(CannotSave);
    }
}
