using System.Text.Json;

namespace SmallChange.Engine.Storage;

/// <summary>The text of a save file: a version, and one section for each kind of value. Every save the game writes has them all.</summary>
internal static class SaveFormat
{
    public const int Version = 1;

    private const string VersionKey = "version";

    /// <exception cref="InvalidDataException">The text is damaged.</exception>
    /// <exception cref="NotSupportedException">A newer game wrote it.</exception>
    public static Dictionary<string, StoredValue> Read(Stream json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return Read(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    public static byte[] ToBytes(Dictionary<string, StoredValue> values)
    {
        using var bytes = new MemoryStream();
        Write(bytes, values);
        return bytes.ToArray();
    }

    public static void Write(Stream stream, Dictionary<string, StoredValue> values)
    {
        using var json = new Utf8JsonWriter(stream);
        json.WriteStartObject();
        json.WriteNumber(VersionKey, Version);
        foreach (var kind in Enum.GetValues<StoredKind>())
        {
            json.WriteStartObject(SectionOf(kind));
            foreach (var (key, value) in values.Where(entry => entry.Value.Kind == kind))
                WriteValue(json, key, value);

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, StoredValue> Read(JsonElement root)
    {
        // A file that holds none of this is no save of ours, however well it parses: taken for a new player's, its first write
        // would push the last whole save out of the backup.
        if (!root.TryGetProperty(VersionKey, out var version))
            throw new InvalidDataException("It has no version.");
        if (version.GetDouble() > Version)
            throw new NotSupportedException($"version {version}");
        if (version.GetDouble() != Version)
            throw new InvalidDataException($"Its version is {version}.");

        var values = new Dictionary<string, StoredValue>();
        foreach (var kind in Enum.GetValues<StoredKind>())
        {
            if (!root.TryGetProperty(SectionOf(kind), out var section) || section.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"It has no \"{SectionOf(kind)}\" section.");

            foreach (var entry in section.EnumerateObject())
                values[entry.Name] = ReadValue(kind, entry.Value);
        }

        return values;
    }

    private static StoredValue ReadValue(StoredKind kind, JsonElement value) => kind switch
    {
        StoredKind.Int => new(kind, value.GetInt32()),
        StoredKind.Float => new(kind, value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!) : value.GetSingle()),
        _ => new(kind, Text: value.GetString() ?? throw new FormatException("A string is null.")),
    };

    private static void WriteValue(Utf8JsonWriter json, string key, StoredValue value)
    {
        if (value.Kind == StoredKind.Int)
            json.WriteNumber(key, (int)value.Number);
        else if (value.Kind == StoredKind.String)
            json.WriteString(key, value.Text ?? "");
        else if (double.IsFinite(value.Number))
            json.WriteNumber(key, (float)value.Number);
        else
            json.WriteString(key, value.Number.ToString()); // JSON has no number for NaN or the infinities.
    }

    private static string SectionOf(StoredKind kind) => kind switch
    {
        StoredKind.Int => "ints",
        StoredKind.Float => "floats",
        _ => "strings",
    };
}
