/*
 * Pins the protobuf bytes of the chart and record messages. Each row gives a message twice, as hex
 * and as JSON, and the test checks that the bytes read as that message and that the message writes
 * those bytes. The constants are pieces that several rows share, most of them in pairs of hex and
 * JSON that must change together. A second test pins the enum names, which the bytes do not
 * contain.
 */
using Google.Protobuf;
using TavrinProto;

namespace Tavrin.Proto.Tests;

/// <summary>Charts and records that are already on disk must go on reading the same.</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// Floats are stored with the lowest byte first: 1 is 0x3F800000 and so reads 0000803F.
    /// </summary>
    private const string One = "0000803F";
    private const string Two = "00000040";
    private const string Three = "00004040";
    private const string Four = "00008040";

    // Beat 1, linear, with start values.
    private const string Head = $"0D{One} 1001 1801";
    private const string HeadJson = "'beat':1, 'lerpType':'Linear', 'isStartStatesAvailable':true";

    /// <summary>
    /// An empty element still takes two bytes, its tag and a length of 0, as the tap does here. The
    /// other lists hold different contents, so mixed-up field numbers would show.
    /// </summary>
    private const string Notes = "0A00 1202 0801 1A02 2001 2202 2002";
    private const string NotesJson =
        "'Taps':[{}], 'Slides':[{'canTrigger':true}], 'Holds':[{'velocityLineIndex':1}], "
        + "'Drags':[{'velocityLineIndex':2}]";

    /// <summary>
    /// Only the JSON is shared by NormalLine and FlipLine. Their field numbers differ, with Offsets
    /// being 7 in one and 3 in the other, so each row spells out its own bytes. The beats 1 to 4
    /// tell the four lists apart.
    /// </summary>
    private const string CurveJson =
        "'ControlPoints':[{}], 'Ranges':[{},{}], 'Offsets':[{'beat':1}], 'Rotations':[{'beat':2}], "
        + "'Colors':[{'beat':3}], 'Scales':[{'beat':4}], 'pointsCount':3";

    private const string SpanJson = "'startBeat':1, 'endBeat':2, 'nickname':'A'";

    private const string ShortNote = $"0801 15{One} 1D{Two} 2003 5200 5A05 25{One}";
    private const string ShortNoteJson =
        "'canTrigger':true, 'startBeat':1, 'endBeat':2, 'velocityLineIndex':3, 'colors':[{}], "
        + "'horizonPositions':[{'position':1}]";

    /// <summary>
    /// Unlike ShortNote this has no end beat, but it has trigger beats. Its horizon positions are
    /// also another kind of message: position is field 2 here and field 4 there.
    /// </summary>
    private const string LongNote = $"0801 15{One} 2003 5200 5A0C 0D{One} 15{Two} 1801 6205 0D{Three}";
    private const string LongNoteJson =
        "'canTrigger':true, 'startBeat':1, 'velocityLineIndex':3, 'colors':[{}], "
        + "'horizonPositions':[{'beat':1, 'position':2, 'lerpType':'Linear'}], 'triggerBeats':[{'beat':3}]";

    /// <summary>
    /// A tag is the field number times 8 plus the wire type: 0D is field 1 as a 32-bit value, 12 is
    /// field 2 with a length. From field 16 on a tag takes two bytes, so 8801 is field 17, and AC02
    /// after it is 300, from 44 + 2 × 128. Default values are not written, which is why the map key
    /// '0' in the first row has no bytes.
    /// </summary>
    [Theory]
    [InlineData(typeof(ChartData), "1210 0A0E 120C 0A0A 0D0000F042 2500008040",
        "'velocityLineMap':{'velocityMap':{'0':{'parameters':[{'a':120, 't':4}]}}}")]
    [InlineData(typeof(ChartData), $"0A05 0D{One} 1A06 0A00 1200 1200 2200 2A00 2A00 3202 5001",
        "'basicInformation':{'globalOffset':1}, 'globalControls':[{'backgroundColors':[{}], 'frontColors':[{},{}]}], "
        + "'normalLines':[{}], 'circleLines':[{},{}], 'flipLines':[{'isLoop':true}]")]
    [InlineData(typeof(VelocityLine), $"0A0C 15{One} 1D{Two} 2801 1001 1A0141",
        "'parameters':[{'b':1, 'c':2, 'type':'LinearType'}], 'isGlobal':true, 'nickname':'A'")]
    [InlineData(typeof(NormalLine),
        $"{Notes} 2A00 3200 3200 3A050D{One} 42050D{Two} 4A050D{Three} 52050D{Four} 5803 65{One} 6D{Two} 720141",
        $"{NotesJson}, {CurveJson}, {SpanJson}")]
    [InlineData(typeof(FlipLine),
        $"0A00 1200 1200 1A050D{One} 22050D{Two} 2A050D{Three} 32050D{Four} 3803 45{One} 4D{Two} 5A0141",
        $"{CurveJson}, {SpanJson}")]
    [InlineData(typeof(CircleLine), $"{Notes} 2A00 3200 3200 3A050D{One} 42050D{Two} 4D{One} 55{Two} 5A0141",
        NotesJson + ", 'Offsets':[{}], 'Colors':[{},{}], 'Shapes':[{'beat':1}], 'Degrees':[{'beat':2}], " + SpanJson)]
    [InlineData(typeof(Tap), ShortNote, ShortNoteJson)]
    [InlineData(typeof(Slide), ShortNote, ShortNoteJson)]
    [InlineData(typeof(Hold), LongNote, LongNoteJson)]
    [InlineData(typeof(Drag), LongNote, LongNoteJson)]
    [InlineData(typeof(ControlPoint), $"{Head} 2A0F 0D{One} 15{Two} 1D{Three} 3200",
        HeadJson + ", 'points':[{'x':1, 'y':2, 'z':3}], 'startPoints':[{}]")]
    [InlineData(typeof(TavrinProto.Range), $"{Head} 25{One} 2D{Two} 35{Three} 3D{Four}",
        HeadJson + ", 'leftRange':1, 'rightRange':2, 'startLeftRange':3, 'startRightRange':4")]
    [InlineData(typeof(GlobalOffset), $"{Head} 2200 2A05 0D{One}", HeadJson + ", 'offset':{}, 'startOffset':{'x':1}")]
    [InlineData(typeof(Rotation), $"{Head} 2001 2D{One} 320A 0D{One} 15{Two} 3D{Two} 4200",
        HeadJson + ", 'isAnchorInLine':true, 'angle':1, 'anchor':{'x':1, 'y':2}, 'startAngle':2, 'startAnchor':{}")]
    [InlineData(typeof(PColor), $"{Head} 220141 2D{One} 35{Two} 3A0142 45{Three} 4D{Four}",
        HeadJson + ", 'color':'A', 'intensity':1, 'alpha':2, 'startColor':'B', 'startIntensity':3, 'startAlpha':4")]
    [InlineData(typeof(Scale), $"{Head} 25{One} 2D{Two}", HeadJson + ", 'scale':1, 'startScale':2")]
    [InlineData(typeof(CircleShape), $"{Head} 25{One} 2D{Two} 35{Three} 3D{Four}",
        HeadJson + ", 'radius':1, 'rate':2, 'startRadius':3, 'startRate':4")]
    [InlineData(typeof(CircleDegree), $"{Head} 25{One} 2D{Two} 35{Three} 3D{Four} 45{One} 4D{Two}",
        HeadJson + ", 'beginDegree':1, 'endDegree':2, 'deltaDegree':3, "
        + "'startBeginDegree':4, 'startEndDegree':1, 'startDeltaDegree':2")]
    [InlineData(typeof(HorizonPosition), $"{Head} 2D{One}", HeadJson + ", 'startPosition':1")]
    [InlineData(typeof(PlayerInfo), "0A06 416E20456767 1200", "'playerName':'An Egg', 'scores':[{}]")]
    [InlineData(typeof(SongScore), "08A946 120141 1803 5001 5802 6003 6804 7005 7806 800107 8801AC02",
        "'chapter':'Single', 'musicName':'A', 'hard':'OL', 'prefect':1, 'earlyGood':2, 'lateGood':3, "
        + "'earlyBad':4, 'lateBad':5, 'miss':6, 'fullComboCount':7, 'maxComboCount':300")]
    public void A_message_has_these_bytes(Type type, string hex, string fields)
    {
        // The instance is made only to reach the parser of its type.
        var parser = ((IMessage)Activator.CreateInstance(type)!).Descriptor.Parser;
        // The rows use single quotes to stay readable, so no value in them may contain an
        // apostrophe. The outer braces are added here.
        var message = parser.ParseJson($"{{{fields.Replace('\'', '"')}}}");
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.Equal(message, parser.ParseFrom(bytes));
        // Reading alone is not enough, since a parser takes fields in any order. This also pins
        // the order and what is left out.
        Assert.Equal(bytes, message.ToByteArray());
    }

    [Fact]
    public void Chapters_and_difficulties_have_the_names_that_best_results_are_keyed_by()
    {
        // These are the C# names, listed by value, and they can differ from those in the JSON,
        // such as Ol and OL. Renaming one would leave the bytes as they are but change the key of
        // a best result.
        Assert.Equal(["Invalid", "_1", "_2", "Single"], Enum.GetNames<Chapter>());
        Assert.Equal(["Sp", "Cm", "Cl", "Ol"], Enum.GetNames<Hard>());
    }
}
