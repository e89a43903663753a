namespace SmallChange.Content.Scenes;

/// <summary>
/// A ring of foam on the water round a swimmer, which keeps to the surface wherever he floats and is gone while he is under it or
/// out of the water, so that from above he sits in the sea rather than on a flat sheet of it.
/// </summary>
internal sealed class RipplesRound(Node swimmer, MeshRenderer foam) : Component
{
    /// <summary>How far from the surface he may be and still float in it.</summary>
    private const float Afloat = 0.35f;

    private const float Height = 0.03f;

    protected override void OnLateFrame()
    {
        var at = swimmer.Position;
        foam.Enabled = MathF.Abs(at.Y) < Afloat;
        Node.Position = at with { Y = Height };
    }
}
