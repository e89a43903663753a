using System.Text.Json;

namespace SmallChange.Engine.Storage;

/// <summary>Reads a text of the save without launching the game, as a host that must speak to the player when it cannot launch.</summary>
public static class SavePeek
{
    private static readonly string[] Files = [SaveFiles.SaveName, SaveFiles.BackupName];

    /// <returns>The text under the key in the newest save that has one, or nothing: a save that cannot be read is passed over.</returns>
    public static string? Text(string folder, string key) =>
        Files.Select(file => TryRead(Path.Combine(folder, file), key)).FirstOrDefault(static text => text is not null);

    private static string? TryRead(string path, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return Member(Member(document.RootElement, "strings"), key) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception) || exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static JsonElement? Member(JsonElement? parent, string name) =>
        parent is { ValueKind: JsonValueKind.Object } whole && whole.TryGetProperty(name, out var member) ? member : null;
}
