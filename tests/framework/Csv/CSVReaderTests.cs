/*
 * Checks the CSV reader from the bottom up: first how text splits into cells, then how a table
 * with a header fills records, and last how a table of names and values fills a single one.
 * Describe turns a Song into one line, so that a whole record is compared at once, untouched
 * fields included.
 */
using Tavrin.Framework.Csv;

namespace Tavrin.Framework.Tests.Csv;

public sealed class CSVReaderTests
{
    // An apostrophe stands for a double quote. In the result '|' parts cells and '/' parts rows.
    [Theory]
    [InlineData("a,b,\n1,,2,\n", "a|b/1||2")]
    [InlineData("a\r\n\r\n\n b \r\n", "a/ b ")]
    [InlineData("'x,y',z", "x,y|z")]
    [InlineData(@"'a''b\'c\nd',e\nf", "a'b'c\nd|e\\nf")]
    [InlineData("'two\r\nlines'\nnext", "two\r\nlines/next")]
    [InlineData("'ab'cd,e", "ab|cd|e")]
    [InlineData("a,'',b'c", "a||bc")]
    public void Text_splits_into_rows_and_cells(string text, string expected)
    {
        var rows = CSVReader.ParseCSV(text.Replace('\'', '"'));

        Assert.Equal(expected.Replace('\'', '"'), string.Join('/', rows.Select(row => string.Join('|', row))));
    }

    [Fact]
    public void Rows_become_records_by_their_header()
    {
        const string table = """
            Name,Level,Speed,Day,Music ID,Marks,IsNew,Unknown
            first,3.7,1.5e1,Friday,m1,"1,2,3",TRUE,x
            ,9,9
            second,2.5,,friday
            """;

        var records = CSVReader.Deserialize<Song>(table);

        // 3.7 is rounded to 4 and 2.5 to 2. The row without a name is skipped, and "Music ID"
        // finds musicid. Empty or missing cells keep the field's initial value, and so does
        // "friday", whose case doesn't match.
        Assert.Equal(["first 4 15 Friday m1 1+2+3 True", "second 2 -1 Monday   False"], records.Select(Describe));
    }

    /// <summary>
    /// In turn: no header at all, two columns that differ just in case, a word for a number, and a
    /// digit for a truth value.
    /// </summary>
    [Theory]
    [InlineData("\n\n", typeof(InvalidDataException))]
    [InlineData("ID,id", typeof(ArgumentException))]
    [InlineData("Level\nmany", typeof(FormatException))]
    [InlineData("IsNew\n1", typeof(FormatException))]
    public void A_malformed_table_is_an_error(string table, Type error) =>
        Assert.Throws(error, () => CSVReader.Deserialize<Song>(table));

    [Fact]
    public void A_table_of_names_and_values_fills_one_record()
    {
        // The first row is a heading and is passed over. The space after Speed does no harm, and
        // Level, having no value, stays 0.
        var song = CSVReader.DeserializeIdValue<Song>("id,value\nSpeed ,2\nName,abc\nLevel");

        Assert.Equal("abc 0 2 Monday   False", Describe(song));
    }

    private static string Describe(Song s) =>
        $"{s.Name} {s.Level} {s.Speed} {s.Day} {s.musicid} {string.Join('+', s.Marks)} {s.IsNew}";

    public sealed class Song
    {
        public string Name = "";
        public int Level;
        /// <summary>
        /// Neither this nor Monday is the type's default, so a field the reader leaves alone can be
        /// told from one it has reset.
        /// </summary>
        public float Speed = -1;
        public DayOfWeek Day = DayOfWeek.Monday;
        public int[] Marks = [];
        public bool IsNew;
        internal string musicid = "";
    }
}
