using TavrinProto;

namespace Tavrin.Proto.Tests;

/// <summary>A save writes a copy of the record made without its plays, and then adds them back.</summary>
public sealed class RecordCopyTests
{
    // The copy names each field by hand, since cloning the record would clone every play too. A field added to the
    // record must be added to the copy as well, or saves would drop it without a word.
    [Fact]
    public void A_copy_of_the_record_without_its_plays_knows_every_field_the_record_has()
    {
        var fields = PlayerInfo.Descriptor.Fields.InFieldNumberOrder().Select(field => field.Name);

        Assert.Equal(["player_name", "scores"], fields);
    }

    [Fact]
    public void A_copy_without_the_plays_with_them_added_back_is_the_record()
    {
        var record = new PlayerInfo
        {
            PlayerName = "Mira",
            Scores = { new SongScore { MusicName = "Daziz", Prefect = 3 } },
        };

        var copy = record.CopyAllButPlays();
        Assert.Empty(copy.Scores);
        copy.Scores.Add(record.Scores);

        Assert.Equal(record, copy);
    }
}
