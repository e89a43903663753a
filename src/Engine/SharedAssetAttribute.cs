namespace SmallChange.Engine;

/// <summary>
/// Tells <see cref="LaunchState"/> that a read-only static holds nothing of a running game, so a relaunch keeps it.
/// It goes on the field, on the field's type, or on an assembly whose read-only statics are all assets.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Assembly)]
public sealed class SharedAssetAttribute : Attribute;
