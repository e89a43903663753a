namespace SmallChange.Content.Kit.Places;

/// <summary>Collects the props of a <see cref="Scenery"/>.</summary>
public sealed class SceneryBuilder
{
    /// <summary>
    /// Props further than this to the side, or behind the street's camera, are merged apart, so that a camera which cannot
    /// see them skips them.
    /// </summary>
    private const float WingStart = 7;

    private const int Behind = 2;

    /// <summary>Shadows further out than this would hardly be seen.</summary>
    private const float ShadowReach = 13;

    private readonly List<(Shape Shape, int Wing, bool CastsShadow)> _props = [];

    /// <summary>A prop that casts a shadow, if it is near the middle.</summary>
    public void Add(Shape prop, Vector3 at = default, float yaw = 0, float scale = 1) =>
        Collect(prop, at, yaw, scale, castsShadow: at.Length() < ShadowReach);

    /// <summary>Floors, walls of a room, litter and the distance: these take shadows but cast none.</summary>
    public void AddShadowless(Shape prop, Vector3 at = default, float yaw = 0, float scale = 1) =>
        Collect(prop, at, yaw, scale, castsShadow: false);

    internal IReadOnlyList<(Mesh Mesh, bool CastsShadow)> Merge() =>
    [
        .. _props.GroupBy(static prop => (prop.Wing, prop.CastsShadow), static prop => prop.Shape)
            .Select(static batch => (Shape.Merge(batch).ToMesh(), batch.Key.CastsShadow)),
    ];

    private void Collect(Shape prop, Vector3 at, float yaw, float scale, bool castsShadow)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw)) * Matrix4x4.CreateTranslation(at);
        int wing = at.Z < -WingStart ? Behind : MathF.Abs(at.X) < WingStart ? 0 : MathF.Sign(at.X);
        _props.Add((pose.IsIdentity ? prop : prop.Transformed(pose), wing, castsShadow));
    }
}
