namespace Tavrin.App.PlayerCorner;

/// <summary>The player corner, which lies over the menus and is away during a play.</summary>
public sealed class PlayerInfoController : ControllerBase<PlayerInfoModel, PlayerInfoView>
{
    public void Refresh() => View.UpdateView(Model);

    public void ShowTavrinInfo() => View.PlayerInfoTavrinCanvas.Enabled = true;

    public void HideTavrinInfo() => View.PlayerInfoTavrinCanvas.Enabled = false;
}
