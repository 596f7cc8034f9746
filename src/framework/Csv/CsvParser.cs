using System.Text;

namespace Tavrin.Framework.Csv;

/// <summary>Splits text into rows of cells, dropping blank lines and an empty cell at a line's end.</summary>
internal sealed class CsvParser(string text, char separator)
{
    private const char Quote = '"';

    // Enough of the line to find the quote by.
    private const int MostShown = 60;

    private static readonly char[] LineBreaks = ['\r', '\n'];

    private readonly List<string[]> _rows = [];
    private readonly List<string> _cells = [];
    private readonly StringBuilder _cell = new();
    private int _position;

    /// <summary>Where the quote that the text never closes begins; -1 when every quote is closed.</summary>
    public int UnclosedQuote { get; private set; } = -1;

    public List<string[]> Parse()
    {
        while (_position < text.Length)
        {
            var c = text[_position++];
            if (c is '\r' or '\n')
                EndRow();
            else if (c == separator)
                EndCell();
            else if (c == Quote)
                ReadQuoted();
            else
                _cell.Append(c);
        }

        EndRow();
        return _rows;
    }

    /// <summary>
    /// The line on which <see cref="UnclosedQuote"/> stands: its number from 1, counted as the rows are split, where a
    /// carriage return and a line feed together end one line; and its text, cut short when it is long.
    /// </summary>
    public (int Number, string Text) UnclosedQuoteLine()
    {
        var quote = UnclosedQuote;
        if (quote < 0)
            throw new InvalidOperationException("CsvParser:Every quote is closed.");

        var number = 1;
        for (var i = 0; i < quote; i++)
        {
            if (text[i] == '\n' || text[i] == '\r' && text[i + 1] != '\n')
                number++;
        }

        var (start, end) = (text.LastIndexOfAny(LineBreaks, quote) + 1, text.IndexOfAny(LineBreaks, quote));
        var line = text[start..(end < 0 ? text.Length : end)];
        return (number, line.Length > MostShown ? line[..MostShown] + "…" : line);
    }

    private void ReadQuoted()
    {
        var opening = _position - 1;
        while (_position < text.Length)
        {
            var c = text[_position++];
            if (c is '\\' or Quote && Skip(Quote))
            {
                _cell.Append(Quote);
            }
            else if (c == '\\' && Skip('n'))
            {
                _cell.Append('\n');
            }
            else if (c == Quote)
            {
                EndCell();
                Skip(separator);
                return;
            }
            else
            {
                _cell.Append(c);
            }
        }

        // The rest of the text is the cell, as it has always been read; the caller may want to say so.
        UnclosedQuote = opening;
    }

    private bool Skip(char expected)
    {
        var found = _position < text.Length && text[_position] == expected;
        if (found)
            _position++;

        return found;
    }

    private void EndCell()
    {
        _cells.Add(_cell.ToString());
        _cell.Clear();
    }

    private void EndRow()
    {
        if (_cell.Length > 0)
            EndCell();

        if (_cells.Count > 0)
            _rows.Add([.. _cells]);

        _cells.Clear();
    }
}
