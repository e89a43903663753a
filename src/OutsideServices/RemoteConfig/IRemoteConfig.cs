namespace SmallChange.OutsideServices;

/// <summary>The remote configuration: texts by key.</summary>
public interface IRemoteConfig
{
    bool IsReady { get; }

    /// <summary>Nothing for a key that is not configured.</summary>
    string? GetValue(string key);
}
