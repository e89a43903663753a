namespace Localization;

/// <summary>The cells of one line.</summary>
public sealed class CSVRow : List<string>
{
    public string LineText { get; set; } = "";
}

/// <summary>Writes a language file in UTF-8, for authoring.</summary>
public sealed class CSVWriter(string path) : StreamWriter(path)
{
    public void WriteRow(CSVRow row)
    {
        row.LineText = string.Join(',', row.Select(Escape));
        WriteLine(row.LineText);
    }

    private static string Escape(string cell) => cell.AsSpan().ContainsAny('"', ',') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
