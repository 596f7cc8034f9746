using Tavrin.App.Catalogue;
using Tavrin.Engine;
using Tavrin.Framework.Logging;
using Tavrin.Framework.Startup;
using TavrinProto;

namespace Tavrin.App.Progress;

/// <summary>Keeps the player record: every finished play, written to disk after each change.</summary>
[AutoInit]
public static partial class ScoreManager
{
    private static readonly PerRun<RecordFile> File = new(() => new(PlayerInfoPath), file => file.StoreIfUnsaved());
    private static readonly PerRun<PlayerInfo> Record = new(() => DefaultPlayerInfo);
    private static readonly PerRun<bool> HadNoRecord = new();
    private static readonly PerRun<Picture?> PlayerPicture = new();

    public const string PlayerInfoFileName = "player0.save";

    public static string PlayerInfoPath => Path.Combine(Game.DataFolder, PlayerInfoFileName);

    public static PlayerInfo DefaultPlayerInfo => new() { PlayerName = "An Egg" };

    public static PlayerInfo PlayerInfo => Record.Value;

    /// <summary>There was no readable record at start-up.</summary>
    public static bool IsFirstEnter => HadNoRecord.Value;

    /// <summary>
    /// Where a record that was found damaged is kept, until the player has been told; null when there is none.
    /// </summary>
    public static string? DamagedRecordPath =>
        DamageNote.Unseen is { } name ? Path.Combine(Path.GetDirectoryName(PlayerInfoPath)!, name) : null;

    /// <summary>Set by the login; not part of the record.</summary>
    public static Picture? Avatar
    {
        get => PlayerPicture.Value;
        set => PlayerPicture.Value = value;
    }

    public static void PreAutoInit()
    {
        if (File.Value.Load() is { } stored)
        {
            Record.Value = stored;
            InitBestScore(stored);
            Log.Critical("Load player info success");
            return;
        }

        HadNoRecord.Value = true;
        Store();
        Log.Critical("Create new player info success");
    }

    public static void AutoInit()
    {
        // What the rules and the average need of all the plays is gathered now, once, and kept up to date from then on.
        ConfigManager.UpdateUnlockState(canDoUnlockBehavior: false, null);
        QueryAverageAcc();
    }

    public static void SetPlayerName(string name)
    {
        PlayerInfo.PlayerName = name;
        Store();
    }

    public static (bool IsNewBest, SongScore? LastBest) SaveScoreAndCheckNewBest(SongScore score)
    {
        PlayerInfo.Scores.Add(score);
        Store();
        return (TryReplaceBestScore(score, out var lastBest), lastBest);
    }

    /// <summary>The player has seen the message about the damaged record.</summary>
    public static void ForgetDamagedRecord() => DamageNote.Forget();

    /// <summary>
    /// Starts writing the whole record, and does not wait for it. Plays saved to the file from elsewhere join it.
    /// </summary>
    public static void Store()
    {
        foreach (var play in File.Value.Store(PlayerInfo))
            TryReplaceBestScore(play, out _);
    }

    /// <summary>Waits for the latest <see cref="Store"/>; false when the record could not be written.</summary>
    public static Task<bool> WaitForStore() => File.Value.LatestWrite;
}
