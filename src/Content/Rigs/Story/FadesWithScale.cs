namespace SmallChange.Content.Rigs;

/// <summary>
/// Fades a balloon as it grows and shrinks, so that one caught small, as a line gives way to the next speaker's, is not
/// left as a speck of unreadable text.
/// </summary>
internal sealed class FadesWithScale : Component
{
    protected override void OnLateFrame()
    {
        float scale = Math.Clamp(Node.LocalScale.X, 0, 1);
        Node.Require<UiGroup>().Alpha = scale * scale;
    }
}
