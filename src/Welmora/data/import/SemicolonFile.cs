using System.Text;

namespace Welmora.Data;

/// <summary>
/// The format of the import files: a header line, then lines of cells separated by semicolons. A cell in double quotes may hold
/// semicolons, line breaks and doubled quotes.
/// </summary>
public static class SemicolonFile
{
    private const char Separator = ';';
    private const char Quote = '"';

    /// <summary>Hands each line after the header to <paramref name="readLine"/>.</summary>
    /// <exception cref="FormatException">A line cannot be read; the message names the file and the line.</exception>
    public static void Read(string path, Action<string[]> readLine)
    {
        var text = new StringReader(File.ReadAllText(path).Replace("\r\n", "\n").Replace('\r', '\n'));
        for (var number = 1; text.Peek() >= 0;)
        {
            try
            {
                var cells = TakeLine(text);
                if (number > 1)
                    readLine(cells);
                number += 1 + cells.Sum(cell => cell.AsSpan().Count('\n'));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new FormatException($"{path}, line {number}: {fault.Message}", fault);
            }
        }
    }

    /// <summary>The text of a file with these lines, of which the first is the header.</summary>
    public static string Write(IEnumerable<IEnumerable<string>> lines) =>
        string.Concat(lines.Select(cells => string.Join(Separator, cells.Select(Quoted)) + "\n"));

    /// <summary>The cell at a position, from 0.</summary>
    public static string Cell(this string[] line, int position) =>
        position < line.Length ? line[position] : throw new FormatException($"The line has {line.Length} cells and needs {position + 1}.");

    private static string Quoted(string cell) => cell.AsSpan().ContainsAny(";\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;

    private static string[] TakeLine(TextReader text)
    {
        List<string> cells = [];
        var hasMore = text.Peek() != '\n';
        if (!hasMore)
            text.Read();

        while (hasMore)
        {
            var cell = new StringBuilder();
            if (text.Peek() == Quote)
                TakeQuoted(text, cell);
            while (text.Peek() is not (Separator or '\n' or -1))
                cell.Append((char)text.Read());
            cells.Add(cell.Replace("\n", "\r\n").ToString());
            hasMore = text.Read() == Separator;
        }

        return [.. cells];
    }

    private static void TakeQuoted(TextReader text, StringBuilder cell)
    {
        text.Read();
        for (var next = text.Read(); next != Quote || text.Peek() == Quote; next = text.Read())
        {
            if (next < 0)
                throw new FormatException("A quote is never closed.");
            cell.Append((char)(next == Quote ? text.Read() : next));
        }
    }
}
