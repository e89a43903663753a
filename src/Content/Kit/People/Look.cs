namespace SmallChange.Content.Kit.People;

/// <summary>Somebody's whole appearance. Keep it in a static, so that its meshes are made once.</summary>
/// <param name="head">Hair, beard, hat and glasses, around the centre of the head.</param>
/// <param name="clothes">A top, a bottom, shoes, and whatever is worn over them.</param>
public sealed class Look(Build build, Color skin, Features features, Shape head, params Garment[] clothes)
{
    /// <summary>The size of the nose.</summary>
    public float Nose { get; init; } = features.Lipstick is null ? 1 : 0.72f;

    /// <summary>Everything but the face, in one skinned mesh.</summary>
    public Mesh Figure => field ??= Dress(new(build, skin));

    public Mesh Face => field ??= new FaceModel(features, skin).ToMesh();

    private Shape Dress(Body body) => (Skull.Bare(skin, Nose) + head).OnHead() + body.Throat + body.Hands + body.Wearing(clothes);
}
