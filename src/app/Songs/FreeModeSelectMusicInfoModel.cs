/*
 * Combines what the controller sets with values worked out at each read from Score and from the
 * shared PlayableInfos.CurrentInfo. A change to either shows only after the view is updated again.
 * Without a song or chart, the credits read as empty text.
 */
using Tavrin.App.Catalogue;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.App.Songs;

/// <summary>The song in the centre of the list, and the best result at the chosen difficulty.</summary>
public sealed partial class FreeModeSelectMusicInfoModel : ModelBase<FreeModeSelectMusicInfoModel>
{
    public Chapter Chapter { get; set; }

    public int LastSelectedMusicIndex { get; set; }

    /// <summary>
    /// GetBlurSprite picks the blur's strength by this, so it is set before LoadSprite.
    /// </summary>
    public bool IsMusicLocked { get; set; }

    public SongScore? Score { get; set; }

    public int MainScore => (int)ScoreHelper.GetScore(Score);

    public float Acc => ScoreHelper.GetAcc01(Score);

    public ScoreLevel ScoreLevel => ScoreHelper.GetScoreLevel(Score);

    public bool HasMusic => PlayableInfos.CurrentInfo.MusicInfo is not null;

    public bool HasChart => PlayableInfos.CurrentInfo.ChartInfo is not null;

    public string Illustrator => PlayableInfos.CurrentInfo.MusicInfo?.Illustrator ?? "";

    public string Charter => PlayableInfos.CurrentInfo.ChartInfo?.Charter ?? "";
}
