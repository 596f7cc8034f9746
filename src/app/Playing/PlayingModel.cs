using Tavrin.App.Catalogue;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay.Scoring;

namespace Tavrin.App.Playing;

/// <summary>What is being played, and how it stands.</summary>
public sealed class PlayingModel : ModelBase<PlayingModel>
{
    public PlayableInfos CachedInfos { get; private set; }

    public string HardText { get; private set; } = "";

    public int Score { get; private set; }

    public int Combo { get; private set; }

    /// <summary>A fraction.</summary>
    public float Acc { get; private set; }

    /// <summary>Through the song, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>What the pause screen's blur is drawn into; null until the first pause.</summary>
    public RenderTexture? BlurBackground { get; private set; }

    public void UpdateModel(PlayableInfos infos)
    {
        CachedInfos = infos;
        if (infos is { MusicInfo: { } song, ChartInfo: { } chart } && song.MusicName != chart.MusicName)
        {
            Log.Error("Name not match");
            return;
        }

        HardText = infos.ChartInfo?.HardText ?? "";
        OnValueChanged(this);
    }

    /// <summary>For every frame, so it raises no change.</summary>
    /// <param name="acc">In hundredths of a percent.</param>
    public void UpdateDynamicPart(long score, int combo, long acc, float progress) =>
        (Score, Combo, Acc, Progress) = ((int)score, combo, (float)acc / ScoreHelper.FullAcc, progress);

    /// <summary>The <see cref="BlurBackground"/>, made anew if the screen has changed its size.</summary>
    public RenderTexture FitBlurBackground()
    {
        if (BlurBackground is { } kept && kept.Size == Screen.Size)
            return kept;

        BlurBackground?.Release();
        return BlurBackground = new RenderTexture(Screen.Size);
    }
}
