using System.Text.RegularExpressions;

namespace Localization;

/// <summary>Splits comma-separated text. No cell is trimmed, none spans lines, and no line is ever refused.</summary>
public static partial class CSVReader
{
    /// <summary>The cells by column, then row. Those that a line lacks are empty.</summary>
    public static string[,] SplitCsvGrid(string csvText)
    {
        string[][] lines = Array.ConvertAll(csvText.Split('\n'), SplitCsvLine);
        string[,] grid = new string[lines.Max(static cells => cells.Length), lines.Length + 1];
        for (int row = 0; row < grid.GetLength(1); row++)
        {
            for (int column = 0; column < grid.GetLength(0); column++)
                grid[column, row] = row < lines.Length && column < lines[row].Length ? lines[row][column] : "";
        }

        return grid;
    }

    public static string[] SplitCsvLine(string line) =>
        [.. Cell().Matches(line).Select(static match => match.Groups["text"].Value.Replace("\"\"", "\""))];

    // A quoted cell, a plain one, or an empty one; each takes at least one character, so the scan always moves on.
    [GeneratedRegex("""
        "(?<text>([^"]|"")+)",?|(?<text>[^,\r\n]+),?|[,\r\n]
        """, RegexOptions.ExplicitCapture)]
    private static partial Regex Cell();
}
