using System.Text.Json;

namespace SmallChange.OutsideServices;

/// <summary>Serves a file of the data folder, read once a launch. A file that cannot be read configures nothing and is left alone.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>The resource whose text the file starts with.</summary>
    public const string DefaultsResource = "Services/RemoteConfig";

    private readonly Dictionary<string, string> _values = Read(Path.Combine(Device.DataFolder, FileName));

    public bool IsReady => true;

    public string? GetValue(string key) => _values.GetValueOrDefault(key);

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, Resources.Load<string>(DefaultsResource) ?? "{}");

            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            return entries.ToDictionary(static entry => entry.Key, static entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be used, so the last values hold. {exception.Message}");
            return [];
        }
    }
}
