namespace SmallChange.Content.Rigs;

/// <summary>
/// Fades a balloon out while it is small, so that one caught shrinking, as a line gives way to the next speaker's, is not
/// left as a speck of unreadable text. Near its full size it is opaque, so a line that pops up reads at once.
/// </summary>
internal sealed class FadesWithScale : Component
{
    private const float Unseen = 0.35f;
    private const float Opaque = 0.85f;

    private UiGroup? _group;

    protected override void OnLateFrame()
    {
        float t = Math.Clamp((Node.LocalScale.X - Unseen) / (Opaque - Unseen), 0, 1);
        (_group ??= Node.Require<UiGroup>()).Alpha = t * t * (3 - 2 * t);
    }
}
