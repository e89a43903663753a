/*
 * Builds tweens of a node's position, rotation and scale, in world or local terms. Whole vectors
 * and rotations go straight to the factories in Tween, while single axes go through three helpers
 * that pass the axis as an index. The accessors are static and get the node back as their first
 * argument. Paths are the exception: they make a PathTween, which plans its route when it starts.
 */
namespace SmallChange.Engine.Tweening;

/// <summary>Tweens of a node's pose. The node is their target, and need not be active.</summary>
public static class NodeTweens
{
    /// <summary>
    /// These are the element indexes of a Vector3, used both to read a component and to replace it.
    /// </summary>
    private const int X = 0, Y = 1, Z = 2;

    extension(Node node)
    {
        public ValueTween<Vector3> TweenMove(Vector3 to, float duration) =>
            Tween.VectorOf(node, static (n, _) => ((Node)n).Position, static (n, _, value) => ((Node)n).Position = value, to, duration);

        public ValueTween<Vector3> TweenLocalMove(Vector3 to, float duration) =>
            Tween.VectorOf(node, static (n, _) => ((Node)n).LocalPosition, static (n, _, value) => ((Node)n).LocalPosition = value, to, duration);

        // Only this world component is written, so it can run beside TweenMoveY or TweenMoveZ on
        // the same node; beside TweenMove both would write X.
        public ValueTween<float> TweenMoveX(float to, float duration) => MoveAxis(node, X, to, duration);

        public ValueTween<float> TweenMoveY(float to, float duration) => MoveAxis(node, Y, to, duration);

        public ValueTween<float> TweenMoveZ(float to, float duration) => MoveAxis(node, Z, to, duration);

        public ValueTween<float> TweenLocalMoveX(float to, float duration) => LocalMoveAxis(node, X, to, duration);

        public ValueTween<float> TweenLocalMoveY(float to, float duration) => LocalMoveAxis(node, Y, to, duration);

        public ValueTween<float> TweenLocalMoveZ(float to, float duration) => LocalMoveAxis(node, Z, to, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.VectorOf(node, static (n, _) => ((Node)n).LocalScale, static (n, _, value) => ((Node)n).LocalScale = value, to, duration);

        // Spreads the one number over all three axes, so a node with uneven scale ends up even:
        // (1, 2, 1) tweened to 3 ends at (3, 3, 3).
        public ValueTween<Vector3> TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public ValueTween<float> TweenScaleX(float to, float duration) => ScaleAxis(node, X, to, duration);

        public ValueTween<float> TweenScaleY(float to, float duration) => ScaleAxis(node, Y, to, duration);

        public ValueTween<float> TweenScaleZ(float to, float duration) => ScaleAxis(node, Z, to, duration);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public ValueTween<Quaternion> TweenRotate(Quaternion to, float duration) =>
            Tween.RotationOf(node, static (n, _) => ((Node)n).Rotation, static (n, _, value) => ((Node)n).Rotation = value, to, duration);

        /// <summary>Turns the shortest way to world Euler angles.</summary>
        public ValueTween<Quaternion> TweenRotate(Vector3 euler, float duration) => node.TweenRotate(Rotations.Euler(euler), duration);

        // Blends with Slerp along the shorter arc, so it turns by 180 degrees at most. Use
        // TweenLocalEuler for more.
        public ValueTween<Quaternion> TweenLocalRotate(Quaternion to, float duration) =>
            Tween.RotationOf(node, static (n, _) => ((Node)n).LocalRotation, static (n, _, value) => ((Node)n).LocalRotation = value, to, duration);

        // The angles become one rotation before the tween is made, so full turns are lost: from no
        // rotation, 350 degrees about one axis turns 10 degrees backwards, and 360 does not turn
        // at all.
        public ValueTween<Quaternion> TweenLocalRotate(Vector3 euler, float duration) =>
            node.TweenLocalRotate(Rotations.Euler(euler), duration);

        /// <summary>Counts the world Euler angles from their reading (0..360) to these, so full turns are made.</summary>
        public ValueTween<Vector3> TweenEuler(Vector3 to, float duration) =>
            Tween.VectorOf(node, static (n, _) => ((Node)n).Euler, static (n, _, value) => ((Node)n).Euler = value, to, duration);

        // Blends the three angles as plain numbers. From a reading of 350, a target of 370 turns
        // 20 degrees onwards, but a target of 10 turns 340 degrees back.
        public ValueTween<Vector3> TweenLocalEuler(Vector3 to, float duration) =>
            Tween.VectorOf(node, static (n, _) => ((Node)n).LocalEuler, static (n, _, value) => ((Node)n).LocalEuler = value, to, duration);

        // The waypoints are copied here, so later changes to the collection have no effect. The
        // node's own position is read only when the tween starts, and becomes the first point of
        // the route unless the node already stands on the first of several waypoints.
        public PathTween TweenPath(IEnumerable<Vector3> waypoints, float duration, PathShape shape = PathShape.Curved) =>
            new(node, waypoints, duration, shape);
    }

    /// <summary>
    /// The setter reads the whole position again at each step and replaces one element: with axis 1
    /// and value 5, (1, 2, 3) becomes (1, 5, 3). What other tweens do to the other two axes is
    /// therefore kept.
    /// </summary>
    private static ValueTween<float> MoveAxis(Node node, int axis, float to, float duration) =>
        Tween.FloatOf(
            node,
            axis,
            static (n, i) => ((Node)n).Position[i],
            static (n, i, value) => ((Node)n).Position = ((Node)n).Position.WithElement(i, value),
            to,
            duration);

    /// <summary>
    /// Works like MoveAxis, but along the axes of the local position, which differ from the world's
    /// under a turned parent.
    /// </summary>
    private static ValueTween<float> LocalMoveAxis(Node node, int axis, float to, float duration) => Tween.FloatOf(
            node,
            axis,
            static (n, i) => ((Node)n).LocalPosition[i],
            static (n, i, value) => ((Node)n).LocalPosition = ((Node)n).LocalPosition.WithElement(i, value),
            to,
            duration);

    /// <summary>
    /// Replaces one element of the local scale at each step and leaves the other two as they are at
    /// that moment.
    /// </summary>
    private static ValueTween<float> ScaleAxis(Node node, int axis, float to, float duration) => Tween.FloatOf(
            node,
            axis,
            static (n, i) => ((Node)n).LocalScale[i],
            static (n, i, value) => ((Node)n).LocalScale = ((Node)n).LocalScale.WithElement(i, value),
            to,
            duration);
}
