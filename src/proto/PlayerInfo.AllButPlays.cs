using Google.Protobuf;

namespace TavrinProto;

public sealed partial class PlayerInfo
{
    /// <summary>
    /// A copy of all that the record holds besides its plays, fields it does not know included, made at once however
    /// many plays there are. With the same plays added, it is written to the same bytes.
    /// </summary>
    public PlayerInfo CopyAllButPlays() => new()
    {
        playerName_ = playerName_,
        _unknownFields = UnknownFieldSet.Clone(_unknownFields),
    };
}
