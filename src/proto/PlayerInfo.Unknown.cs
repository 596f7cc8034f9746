using Google.Protobuf;

namespace TavrinProto;

public sealed partial class PlayerInfo
{
    /// <summary>
    /// Takes the fields of another record that this version does not know, as a later one may have written them, in
    /// place of its own. A merge would add them to its own instead, and a repeated one would then be there twice.
    /// </summary>
    public void TakeUnknownFieldsOf(PlayerInfo other) => _unknownFields = UnknownFieldSet.Clone(other._unknownFields);
}
