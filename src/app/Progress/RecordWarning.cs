using Tavrin.App.Popups;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Logging;

namespace Tavrin.App.Progress;

/// <summary>Tells the player, before they play anything, that their record was damaged or cannot be written.</summary>
internal sealed class RecordWarning : Component
{
    private const string CannotSave =
        "Your scores cannot be saved\n\n" +
        "<size=32>Check that the disk has room and that the game may write to it.</size>";

    private const string Unguarded =
        "Another copy of Tavrin could play on your scores\n\n" +
        "<size=32>The record cannot be locked, so play one copy of Tavrin at a time on it. " +
        $"Check that the game may open {ScoreManager.PlayerInfoFileName}.lock, beside the record.</size>";

    protected override void OnStarted() => StartRoutine(Warn);

    private static string Damaged(string keptAs) =>
        "Your saved scores were damaged\n\n<size=32>Those that could be read are still here. " +
        $"The damaged file is kept in the data folder as {Path.GetFileName(keptAs)}.</size>";

    private static async Task Warn(CancellationToken stop)
    {
        var isSaved = await ScoreManager.WaitForStore();
        stop.ThrowIfCancellationRequested();

        // A message shows in place of the one that is up, and the settings' own may have come first on the same disk.
        var popup = PopupMessageController.Instance;
        await Wait.Until(() => !popup.IsOpen, stop);
        if (!isSaved)
        {
            // Nothing is saved for another copy to lose, either.
            Tell(CannotSave);
            return;
        }

        if (ScoreManager.DamagedRecordPath is { } keptAs)
        {
            // Told again at every start until it has been read and put away.
            Tell(Damaged(keptAs));
            await Wait.Until(() => !popup.IsOpen, stop);
            ScoreManager.ForgetDamagedRecord();
        }

        if (RecordGuard.Unguarded is not null)
        {
            await Wait.Until(() => !popup.IsOpen, stop);
            Tell(Unguarded);
        }
    }

    private static void Tell(string message)
    {
        Log.Notice($"Told the player: {message[..message.IndexOf('\n')]}");
        PopupMessageController.Instance.PopupMessage(message);
    }
}
