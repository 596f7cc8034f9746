using Tavrin.App.Progress;
using TavrinProto;

namespace Tavrin.App.PlayerCorner;

/// <summary>Who is playing, read from the score manager whenever it is asked.</summary>
public sealed class PlayerInfoModel : ModelBase<PlayerInfoModel>
{
    public PlayerInfo PlayerInfo => ScoreManager.PlayerInfo;

    public string PlayerName => PlayerInfo.PlayerName;

    public Picture? PlayerAvatar => ScoreManager.Avatar;

    /// <summary>A fraction.</summary>
    public float PlayerAverageAcc => ScoreManager.QueryAverageAcc();
}
