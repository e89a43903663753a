/*
 * Pairs a fixed key with a value that can be replaced in place, one class for each value type. The
 * base class offers only the key, so reaching the value takes the concrete type.
 */
namespace Pelk.Vantor.Runtime.Core;

/// <summary>A setting under a name.</summary>
public abstract class AVantorRemoteConfig(string key)
{
    public string Key => key;
}

public sealed class VantorRemoteConfigBool(string key, bool value) : AVantorRemoteConfig(key)
{
    public bool Value { get; set; } = value;
}

public sealed class VantorRemoteConfigInteger(string key, int value) : AVantorRemoteConfig(key)
{
    public int Value { get; set; } = value;
}

public sealed class VantorRemoteConfigLong(string key, long value) : AVantorRemoteConfig(key)
{
    public long Value { get; set; } = value;
}

public sealed class VantorRemoteConfigString(string key, string value) : AVantorRemoteConfig(key)
{
    public string Value { get; set; } = value;
}
