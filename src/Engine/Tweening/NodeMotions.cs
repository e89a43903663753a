namespace SmallChange.Engine.Tweening;

/// <summary>Spins, jumps, punches and turns towards a point, each worked out from the pose that the node has when it starts.</summary>
public static class NodeMotions
{
    extension(Node node)
    {
        /// <summary>Adds turns of any size about the node's own axes.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) => new MotionTween(node, duration, () =>
        {
            var start = node.LocalRotation;
            return (progress => node.LocalRotation = start * Rotations.Euler(degrees * progress), degrees.Length());
        });

        /// <summary>Adds turns of any size about the world's axes.</summary>
        public Tween TweenWorldSpin(Vector3 degrees, float duration) => new MotionTween(node, duration, () =>
        {
            var start = node.Rotation;
            return (progress => node.Rotation = Rotations.Euler(degrees * progress) * start, degrees.Length());
        });

        public Tween TweenLookAt(Vector3 point, float duration, Facing facing = Facing.Free) => new MotionTween(node, duration, () =>
        {
            var start = node.Rotation;
            var direction = facing == Facing.Upright ? (point - node.Position).Flat : point - node.Position;
            var end = direction.Normalized == Vector3.Zero ? start : Rotations.Look(direction);
            return (progress => node.Rotation = Quaternion.Slerp(start, end, progress), start.AngleTo(end));
        });

        /// <summary>Hops to a world point in arcs of this height, at an even pace unless it is given an ease.</summary>
        public Tween TweenJump(Vector3 to, float height, float duration, int jumps = 1) => new MotionTween(node, duration, () =>
        {
            var start = node.Position;
            return (
                progress => node.Position = Vector3.Lerp(start, to, progress) + Vector3.Up * (height * Arc(progress * jumps)),
                Vector3.Distance(start, to));
        }).Ease(Ease.Linear);

        /// <summary>Swells by this much and wobbles back to the scale that it had.</summary>
        public Tween TweenPunchScale(Vector3 punch, float duration, int swings = 3) => new MotionTween(node, duration, () =>
        {
            var start = node.LocalScale;
            return (progress => node.LocalScale = start + punch * Wobble(progress, swings), punch.Length());
        }).Ease(Ease.Linear);

        /// <summary>Tips by these angles and wobbles back to the rotation that it had.</summary>
        public Tween TweenPunchRotation(Vector3 degrees, float duration, int swings = 3) => new MotionTween(node, duration, () =>
        {
            var start = node.LocalRotation;
            return (progress => node.LocalRotation = start * Rotations.Euler(degrees * Wobble(progress, swings)), degrees.Length());
        }).Ease(Ease.Linear);
    }

    private static float Arc(float hops)
    {
        float t = Scalar.Repeat(hops, 1);
        return 4 * t * (1 - t);
    }

    // Dies away evenly, and is 1 in the middle of the first swing.
    private static float Wobble(float progress, int swings) =>
        MathF.Sin(progress * swings * MathF.PI) * (1 - progress) / (1 - 0.5f / swings);
}
