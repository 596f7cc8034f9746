/*
 * Runs the chapter screen between the entry view and the song list. OnStarted wires the buttons
 * and the list, then starts a routine that adds the cards one by one as their pictures load. A
 * tapped card broadcasts its index, and OnChapterButtonClick either scrolls to that card or opens
 * its songs. A change of centre card updates the model, which the view then shows. One index
 * serves the cards, the list and Rows alike, so all three must keep the same order.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Settings;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.Framework.Events;
using Tavrin.Framework.Logging;
using Tavrin.Framework.Pooling;
using Tavrin.Presentation.Pipeline.PostProcessing;
using TavrinProto;

namespace Tavrin.App.Chapters;

/// <summary>The chapter screen. A tap brings a card to the centre, and a tap on that one opens its songs.</summary>
public sealed class FreeModeChapterSelectController
    : ControllerBase<FreeModeSelectedChapterInfoModel, FreeModeChapterSelectView>
{
    private const float CoveredAfterSeconds = 1.5f;
    private const int BlurReduction = 4;
    private const int BlurIterations = 5;

    private StoreComponentPool<ChapterSelector> _chapterSelectorPool = null!;
    private EventReceiver<SelectChapterEvent>? _chapterSelectReceiver;
    private Tween _disableCanvasTweener;

    private static IReadOnlyList<ChapterInfo> Rows => ConfigManager.AvailableChapterInfos;

    public void OnEnterFromEntryView()
    {
        // Opening a chapter leaves a delayed switch-off of the canvas pending. Without this stop,
        // a return within 1.5 seconds would see the screen vanish soon after.
        _disableCanvasTweener.Stop();
        View.OnEnter();
    }

    public void OnEnterFromMusicSelectView()
    {
        _disableCanvasTweener.Stop();
        View.selfCanvas.Enabled = true;

        // The player may have got further in the chapter.
        OnSelectedChapterChanged(View.circleSelector.CenterIndex);
    }

    public void OnSelectedChapterChanged(int index)
    {
        // The blur is missing until the loading routine has reached this row, and the previous
        // background stays meanwhile. It is set before UpdateModel, which ends by announcing the
        // change to the view.
        Model.BackgroundTexture = Artwork.FindBlur(Rows[index].IllustrationPath) ?? Model.BackgroundTexture;
        Model.UpdateModel(Rows[index]);
    }

    public void OnChapterButtonClick(int index)
    {
        if (index == View.circleSelector.CenterIndex)
            EnterMusicSelector(Rows[index].Chapter);
        else
            View.circleSelector.ForceSwitchToIndex(index);
    }

    public void EnterMusicSelector(Chapter chapter)
    {
        Log.Critical($"Enter {chapter}");
        _disableCanvasTweener.Stop();
        // The canvas stays on for a while so that the song list can come in over it.
        _disableCanvasTweener = SetComponentEnableDelay(View.selfCanvas, CoveredAfterSeconds, enable: false);
        GetSingletonController<FreeModeMusicSelectController>().OnEnterFromChapterSelectView(chapter);
    }

    public void OnBackButtonClick() => OnExitToEntryView();

    public void OnExitToEntryView()
    {
        _disableCanvasTweener.Stop();
        GetSingletonController<EnterController>().OnEnterView();
        View.OnExit();
    }

    public void OnSettingClick() => GetSingletonController<SettingController>().EnterSettingView();

    protected override void OnStarted()
    {
        base.OnStarted();
        _chapterSelectorPool = StoreComponentPool<ChapterSelector>.FromCatalogue(ChapterSelector.Address);
        _chapterSelectReceiver = new(message => OnChapterButtonClick(message.Index));
        View.Menu.backButton.Bind(OnBackButtonClick);
        View.Menu.settingButton.Bind(OnSettingClick);
        View.circleSelector.onSelectedIndexChanged += OnSelectedChapterChanged;
        View.circleSelector.Reset();
        StartRoutine(InitChapterSelector);
        // Shows the first chapter's words without waiting for its picture. Rows[0] exists because
        // start-up refuses an empty chapter table.
        Model.UpdateModel(Rows[0]);
    }

    protected override void OnLateFrame() => View.dotIndicator.SetFloatIndicator(View.circleSelector.originCenterIndex);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _chapterSelectReceiver?.Dispose();
        // Removes the blurs under the same paths that InitChapterSelector registered them with.
        foreach (var row in Rows)
            PostFXStack.RemoveBlurTexture(row.IllustrationPath);
    }

    private async Task InitChapterSelector(CancellationToken stop)
    {
        for (var index = 0; index < Rows.Count; index++)
        {
            var row = Rows[index];
            var picture = await Artwork.LoadOrStandIn(row.IllustrationPath);
            // The screen may have gone during the await, so the routine ends here before it
            // registers a blur or adds a card.
            stop.ThrowIfCancellationRequested();

            // A quarter of each side: a picture of 1920 by 1080 gives a blur of 480 by 270.
            var blurSize = new PixelSize(picture.Width / BlurReduction, picture.Height / BlurReduction);
            // Rows that share an illustration share its blur, which is registered once.
            if (Artwork.FindBlur(row.IllustrationPath) is null)
                Artwork.RegisterBlur(row.IllustrationPath, picture, blurSize, BlurIterations);

            // The index given here comes back in SelectChapterEvent and is used to look up Rows.
            _chapterSelectorPool.TakeAndStore(View.circleSelector.Object, resetScale: false)
                .Init(row.Chapter, picture, row.ChapterTitle, index);
            View.circleSelector.RefreshItemList();
            // Setting the model's texture announces nothing, so the view's background is set in
            // the same step. OnStarted filled in the words of this chapter before its blur was
            // sure to exist.
            if (index == 0)
                View.Menu.backgroundTexture.Texture = Model.BackgroundTexture = Artwork.FindBlur(row.IllustrationPath);
        }
    }
}
