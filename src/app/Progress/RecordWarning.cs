using Tavrin.App.Popups;

namespace Tavrin.App.Progress;

/// <summary>Tells the player, before they play anything, that their record was damaged or cannot be written.</summary>
internal sealed class RecordWarning : Component
{
    private const string CannotSave =
        "Your scores cannot be saved\n\n" +
        "<size=32>Check that the disk has room and that the game may write to it.</size>";

    protected override void OnStarted() => StartRoutine(Warn);

    private static string Damaged(string keptAs) =>
        "Your saved scores were damaged\n\n<size=32>Those that could be read are still here. " +
        $"The damaged file is kept in the data folder as {Path.GetFileName(keptAs)}.</size>";

    private static async Task Warn(CancellationToken stop)
    {
        var isSaved = await ScoreManager.WaitForStore();
        stop.ThrowIfCancellationRequested();
        if (!isSaved)
            PopupMessageController.Instance.PopupMessage(CannotSave);
        else if (ScoreManager.DamagedRecordPath is { } keptAs)
            PopupMessageController.Instance.PopupMessage(Damaged(keptAs));
    }
}
