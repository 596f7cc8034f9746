/*
 * Copies a finished play from the model into the widgets that ResultLayout hands over. UpdateView
 * runs once as the controller starts, through the inherited Init, when the model may hold no play
 * yet. Filling the model raises no change, so ShowEndView calls it again for each result, just
 * before the entry animation, which depends on the tags activated here.
 */
using Tavrin.Engine.Tasks;

namespace Tavrin.App.Result;

/// <summary>A play's score, grade, counts and the tags that it has earned.</summary>
public sealed partial class EndView : ViewBase<EndViewModel>
{
    public required Label MusicNameText { get; init; }

    public required Label ComposerNameText { get; init; }

    public required Label ScoreText { get; init; }

    public required Label AdditionScoreText { get; init; }

    public required Image ScoreLevelImage { get; init; }

    public required Label AccText { get; init; }

    public required Label MaxComboCountText { get; init; }

    public required Label PrefectCountText { get; init; }

    public required Label GoodCountText { get; init; }

    public required Label BadCountText { get; init; }

    public required Label MissCountText { get; init; }

    public required Label EarlyCountText { get; init; }

    public required Label LateCountText { get; init; }

    public required Image HardBlock { get; init; }

    public required Label HardText { get; init; }

    public required Image NewBestBlock { get; init; }

    public required Label NewBestText { get; init; }

    public required Image FullComboBlock { get; init; }

    public required Label FullComboText { get; init; }

    public required Image AllPerfectBlock { get; init; }

    public required Label AllPerfectText { get; init; }

    public required Button BackButton { get; init; }

    public required Button RetryButton { get; init; }

    public override void UpdateView(EndViewModel model)
    {
        (MusicNameText.Text, ComposerNameText.Text) = (model.MusicName, model.ComposerName);
        (HardText.Text, HardBlock.Color) = (model.HardText, model.CachedPlayableInfos.HardColor);
        ScoreText.Text = model.Score.AsScore();
        AdditionScoreText.Text = $"+{model.AdditionScore}";
        // With nothing gained the text still reads +0, so it is hidden through its alpha.
        AdditionScoreText.Alpha = model.AdditionScore > 0 ? 1 : 0;

        MaxComboCountText.Text = $"<b>Max Combo</b> / {Grey(model.MaxComboCount)} / {Grey(model.TotalComboCount)}";
        AccText.Text = $"<b>ACC</b> / {Grey(model.Acc.AsPercent())}";
        PrefectCountText.Text = Count("Prefect", model.PrefectCount);
        GoodCountText.Text = Count("Good", model.GoodCount);
        BadCountText.Text = Count("Bad", model.BadCount);
        MissCountText.Text = Count("Miss", model.MissCount);
        // Early and Late divide the same good and bad hits by side, so they add nothing to the
        // total. With 3 early and 2 late goods, 1 early and 4 late bads, the screen shows Good 5,
        // Bad 5, Early 4, Late 6.
        EarlyCountText.Text = Count("Early", model.EarlyCount);
        LateCountText.Text = Count("Late", model.LateCount);

        NewBestBlock.Object.Active = model.IsNewBest;
        AllPerfectBlock.Object.Active = model.IsAllPerfect;
        // An all-perfect play that is also a full combo shows only ALL PERFECT, because both tags
        // occupy the same place.
        FullComboBlock.Object.Active = model is { IsFullCombo: true, IsAllPerfect: false };
        // Not awaited, so nothing after this call may count on the grade being drawn.
        ScoreLevelImage.ShowGrade(() => model.Level).Forget();
    }

    private static string Count(string name, int count) => $"<b>{name}</b>  {Grey(count)}";

    /// <summary>
    /// Takes any value, so that bare counts and already formatted texts such as the accuracy share
    /// one style.
    /// </summary>
    private static string Grey(object value) => $"<color=grey>{value}</color>";
}
