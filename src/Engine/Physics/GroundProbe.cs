namespace SmallChange.Engine.Physics;

/// <summary>Feels for the ground by lowering a capsule's foot, which finds a narrow plank that a ray would miss.</summary>
internal static class GroundProbe
{
    /// <summary>The least upward part of a surface's normal for a foot to hold on it: about 75 degrees of slope.</summary>
    private const float Steepest = 0.25f;

    /// <summary>How far above that position the capsule's node would stand, if there is ground within a step up or down.</summary>
    public static float? RiseAt(Vector3 position, CapsuleCollider capsule, float stepHeight)
    {
        var own = capsule.Solid;
        float radius = own.Radius;
        var sole = own.Center - Vector3.Up * (own.HalfSize.Y + radius) + position - capsule.Node.Position;
        var down = new Ray(sole + Vector3.Up * (radius + stepHeight), Vector3.Down);
        var reach = Bounds.Around(sole, new Vector3(2 * (radius + stepHeight)));

        float? highest = null;
        foreach (var collider in Runtime.Live<Collider>())
        {
            if (collider.IsTrigger || !collider.IsTangible || !collider.Bounds.Intersects(reach) || collider.Node.IsWithin(capsule.Node))
                continue;

            var solid = collider.Solid;
            if (!(solid with { Radius = solid.Radius + radius }).Cast(down, out float distance, out var normal))
                continue;

            float rise = stepHeight - distance;
            float touchHeight = rise + radius * (1 - normal.Y);
            if (rise >= -stepHeight && touchHeight <= stepHeight && normal.Y >= Steepest)
                highest = MathF.Max(rise, highest ?? rise);
        }

        return highest;
    }
}
