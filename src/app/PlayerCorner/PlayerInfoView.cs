namespace Tavrin.App.PlayerCorner;

/// <summary>The player's name, average accuracy and avatar.</summary>
public sealed class PlayerInfoView : ViewBase<PlayerInfoModel>
{
    public required Canvas PlayerInfoTavrinCanvas { get; init; }

    public required Label TavrinPlayerNameText { get; init; }

    public required Label TavrinPlayerAvgAccText { get; init; }

    public required Image TavrinPlayerAvatar { get; init; }

    public override void Init() => PlayerInfoTavrinCanvas.Enabled = true;

    public override void UpdateView(PlayerInfoModel model)
    {
        TavrinPlayerNameText.Text = model.PlayerName;
        TavrinPlayerAvgAccText.Text = model.PlayerAverageAcc.AsPercent();
        TavrinPlayerAvatar.Picture = model.PlayerAvatar;

        // Without a picture, an image would be a white disc over the stand-in.
        TavrinPlayerAvatar.Enabled = model.PlayerAvatar is not null;
    }
}
