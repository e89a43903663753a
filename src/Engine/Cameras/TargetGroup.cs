namespace SmallChange.Engine.Cameras;

/// <summary>Makes its node stand for several nodes when a virtual camera follows it or looks at it.</summary>
public sealed class TargetGroup(params Node[] members) : Component
{
    /// <summary>The room that is kept in the picture around each member.</summary>
    public float Margin { get; set; } = 1;

    /// <summary>The box around the members that still exist, or the group's own place when none does.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds? box = null;
            foreach (var member in members)
            {
                if (member.Exists())
                    box = box?.Including(member.Position) ?? Bounds.Around(member.Position, Vector3.Zero);
            }

            return box ?? Bounds.Around(Node.Position, Vector3.Zero);
        }
    }

    /// <summary>How far back from the centre a view with this half extent at depth 1 holds every member.</summary>
    internal float DistanceToFit(Quaternion rotation, Vector2 halfExtent)
    {
        var centre = Bounds.Center;
        float distance = 0;
        foreach (var member in members)
        {
            if (!member.Exists())
                continue;

            var seen = rotation.Inverted.Rotate(member.Position - centre);
            var depth = (Vector2.Abs(seen.XY) + new Vector2(Margin)) / halfExtent;
            distance = Math.Max(distance, Math.Max(depth.X, depth.Y) - seen.Z);
        }

        return distance;
    }
}
