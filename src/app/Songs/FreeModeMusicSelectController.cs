/*
 * Runs the song list from entering a chapter to starting a song or going back. Entering fills the
 * list with pooled cards and forces a switch to the first, which leads through OnSelectMusic to
 * the picture, the difficulties and the preview. Playing closes the menu, hides the canvas after a
 * delay and hands over to the loading controller; BackFromPlayingView undoes this and selects the
 * same song again.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Chapters;
using Tavrin.App.Loading;
using Tavrin.App.Menus;
using Tavrin.App.PlayerCorner;
using Tavrin.App.Popups;
using Tavrin.App.Settings;
using Tavrin.Audio.Music;
using Tavrin.Framework.Pooling;
using TavrinProto;

namespace Tavrin.App.Songs;

/// <summary>The song list of a chapter. It keeps its choice in <see cref="PlayableInfos.CurrentInfo"/>.</summary>
public sealed partial class FreeModeMusicSelectController
    : ControllerBase<FreeModeSelectMusicInfoModel, FreeModeMusicSelectView>
{
    private const float CoveredAfterSeconds = 1;

    private StoreComponentPool<MusicSelector> _musicSelectorPool = null!;
    /// <summary>
    /// Pending from OnPlayButtonClick until the canvas is hidden, unless BackFromPlayingView stops
    /// it.
    /// </summary>
    private Tween _disableCanvasTweener;

    private IReadOnlyList<MusicSelector> Cards => _musicSelectorPool.ActiveComponents;

    public void OnEnterFromChapterSelectView(Chapter chapter)
    {
        View.OnEnter();
        OnEnterChapter(chapter);
    }

    public void OnEnterChapter(Chapter chapter)
    {
        var list = View.musicSelector;
        Model.Chapter = chapter;
        _musicSelectorPool.ReturnAll();
        // The index given to a card is the song's place in the chapter, the same one that
        // OnSelectMusic gets and queries by.
        foreach (var (index, song) in ConfigManager.QueryAvailableMusicInfosInChapter(chapter).Index())
            _musicSelectorPool.TakeAndStore(list.Object, resetScale: false).Init(song, index);

        AudioPool.Instance.StopAll();
        list.RefreshItemList();
        list.originCenterIndex = 0;
        // The listener has to run even if index 0 is centred already, because a new chapter has
        // another song there.
        list.ForceSwitchToIndex(0, alwaysInvokeListerner: true);
    }

    /// <summary>After a play that was finished, left or could not be loaded.</summary>
    public void BackFromPlayingView()
    {
        // Without this, a load that fails after 0.2 seconds would lose its canvas again 0.8
        // seconds later.
        _disableCanvasTweener.Stop();
        View.selfCanvas.Enabled = View.Menu.IsOpen = true;
        AudioPool.Instance.StopAll();
        // The menu has to be open by now, as OnSelectMusic ignores a switch while it is closed.
        View.musicSelector.ForceSwitchToIndex(Model.LastSelectedMusicIndex, alwaysInvokeListerner: true);
        // Cards took their lock state and names at Init, so they are read again in case
        // LockMusicSet has changed.
        foreach (var card in Cards)
            card.RefreshLockStateAndSetText();
        GetSingletonController<PlayerInfoController>().ShowTavrinInfo();
    }

    public void OnPlayButtonClick()
    {
        if (Model.IsMusicLocked)
        {
            PopupMessageController.Instance.PopupMessage(ConfigManager.GetUnlockTips(Choice.ChartInfo));
            return;
        }

        // The load comes last: one that fails at once comes back to undo the rest.
        View.Menu.IsOpen = false;
        AudioPool.Instance.StopAll();
        _disableCanvasTweener = SetComponentEnableDelay(View.selfCanvas, CoveredAfterSeconds, enable: false);
        GetSingletonController<LoadingController>().StartLoading();
    }

    public void OnBackButtonClick()
    {
        MenuMusic.PlayTitle();
        Model.ReleaseAllLoadedSprites();
        GetSingletonController<FreeModeChapterSelectController>().OnEnterFromMusicSelectView();

        // A removed blur shows nothing, and the background is needed until it has faded.
        View.OnExit(hidden: Model.RemoveRegisteredBlurs);
    }

    public void OnSettingButtonClick()
    {
        AudioPool.Instance.StopAll();
        GetSingletonController<SettingController>().EnterSettingView();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _musicSelectorPool = StoreComponentPool<MusicSelector>.FromCatalogue(MusicSelector.Address);
        View.selfCanvas.Enabled = false;
        View.Menu.backButton.Bind(OnBackButtonClick);
        View.Menu.settingButton.Bind(OnSettingButtonClick);
        View.playButton.Bind(OnPlayButtonClick);
        View.musicSelector.onSelectedIndexChanged += OnSelectMusic;
        View.hardSelector.OnSelectNewHard += OnSelectNewHard;
        View.musicSelector.Reset();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // When View is null the whole statement is skipped.
        View?.musicSelector.onSelectedIndexChanged -= OnSelectMusic;
        View?.hardSelector.OnSelectNewHard -= OnSelectNewHard;
    }
}
