/*
 * Runs the guide from its opening to the main scene. The start hides everything, binds the buttons
 * and shows the first page; EnterGuide then fades the pages in. The start button leads to the
 * welcome, and the main scene loads after its fade and a pause.
 */
using Tavrin.App.Progress;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Singletons;

namespace Tavrin.App.Guide;

/// <summary>The pages that a new player steps through after the login, and the welcome that ends them.</summary>
public sealed class GuideController : SceneSingleton<GuideController>
{
    private const float EnterSeconds = 0.3f;
    private const float WelcomeFadeSeconds = 1;
    private const double WelcomeSeconds = 2;

    private int index;
    /// <summary>
    /// Set by the first press of the start button and never lowered, so the welcome runs only once.
    /// </summary>
    private bool _isLeaving;

    public Canvas selfCanvas { get; init; } = null!;

    public CanvasGroup selfCanvasGroup { get; init; } = null!;

    public CanvasGroup welcomeCanvasGroup { get; init; } = null!;

    /// <summary>Gets the player's name, so it must not read tags.</summary>
    public Label welcomeName { get; init; } = null!;

    /// <summary>
    /// Needs at least one entry, for the page count divides. An entry may be null while its picture
    /// is still loading.
    /// </summary>
    public IReadOnlyList<Picture?> flashSprites { get; init; } = [];

    /// <summary>The labels that go with each picture.</summary>
    public IReadOnlyList<SceneObject> pageWords { get; init; } = [];

    public Image flash { get; init; } = null!;

    public Button prev { get; init; } = null!;

    public Button next { get; init; } = null!;

    public Button enterGame { get; init; } = null!;

    public Label pageText { get; init; } = null!;

    public void EnterGuide()
    {
        selfCanvas.Enabled = true;
        selfCanvasGroup.TakesInput = true;
        selfCanvasGroup.FadeTo(1, EnterSeconds);
    }

    protected override void OnStarted()
    {
        selfCanvas.Enabled = false;
        (selfCanvasGroup.TakesInput, selfCanvasGroup.Alpha) = (false, 0);
        (welcomeCanvasGroup.TakesInput, welcomeCanvasGroup.Alpha) = (false, 0);
        prev.Bind(() => ShowPage(index - 1));
        next.Bind(() => ShowPage(index + 1));
        enterGame.Bind(Welcome);
        ShowPage(0);
    }

    private static async Task OpenMainScene(CancellationToken stop)
    {
        // Counted from the end of the fade, so the main scene comes about 3 seconds after the
        // press.
        await Wait.Seconds(WelcomeSeconds, stop);
        Scene.Load(MainScene.Name);
    }

    private void ShowPage(int unwrapped)
    {
        var count = flashSprites.Count;
        // Adding the count first keeps the remainder from going negative: with 5 pages, -1 gives 4
        // and 5 gives 0.
        index = (unwrapped + count) % count;
        flash.Picture = flashSprites[index];
        pageText.Text = $"{index + 1} / {count}";
        // Words and pictures are matched by position, so both lists must be in the same order.
        foreach (var (page, words) in pageWords.Index())
            words.Active = page == index;
    }

    private void Welcome()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        // Read at the press and not at the start, so that a name entered in between is shown.
        welcomeName.Text = ScoreManager.PlayerInfo.PlayerName;
        welcomeCanvasGroup.TakesInput = true;
        welcomeCanvasGroup.FadeTo(1, WelcomeFadeSeconds).Then(() => StartRoutine(OpenMainScene));
    }
}
