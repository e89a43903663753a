namespace SmallChange.Engine.Ui;

/// <summary>Three separate switches for a node and all below it. A group at alpha 0 still catches rays unless told not to.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Off, the controls below ignore presses, but still catch them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, presses pass through everything below.</summary>
    public bool BlocksRays { get; set; } = true;

    internal static UiGroup? On(Node node) => node.Get<UiGroup>() is { Enabled: true } group ? group : null;

    internal static float AlphaAt(Node? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool AllowsInteractionAt(Node? node) =>
        node is null || (On(node)?.Interactable != false && AllowsInteractionAt(node.Parent));
}
