namespace SmallChange.Engine.Tweening;

/// <summary>Tweens of a node's pose. The node is their target, and need not be active.</summary>
public static class NodeTweens
{
    private const int X = 0, Y = 1, Z = 2;

    extension(Node node)
    {
        public ValueTween<Vector3> TweenMove(Vector3 to, float duration) =>
            Tween.Vector(() => node.Position, value => node.Position = value, to, duration).For(node);

        public ValueTween<Vector3> TweenLocalMove(Vector3 to, float duration) =>
            Tween.Vector(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).For(node);

        public ValueTween<float> TweenMoveX(float to, float duration) => MoveAxis(node, X, to, duration);

        public ValueTween<float> TweenMoveY(float to, float duration) => MoveAxis(node, Y, to, duration);

        public ValueTween<float> TweenMoveZ(float to, float duration) => MoveAxis(node, Z, to, duration);

        public ValueTween<float> TweenLocalMoveX(float to, float duration) => LocalMoveAxis(node, X, to, duration);

        public ValueTween<float> TweenLocalMoveY(float to, float duration) => LocalMoveAxis(node, Y, to, duration);

        public ValueTween<float> TweenLocalMoveZ(float to, float duration) => LocalMoveAxis(node, Z, to, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.Vector(() => node.LocalScale, value => node.LocalScale = value, to, duration).For(node);

        public ValueTween<Vector3> TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public ValueTween<float> TweenScaleX(float to, float duration) => ScaleAxis(node, X, to, duration);

        public ValueTween<float> TweenScaleY(float to, float duration) => ScaleAxis(node, Y, to, duration);

        public ValueTween<float> TweenScaleZ(float to, float duration) => ScaleAxis(node, Z, to, duration);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public ValueTween<Quaternion> TweenRotate(Quaternion to, float duration) =>
            Tween.Rotation(() => node.Rotation, value => node.Rotation = value, to, duration).For(node);

        /// <summary>Turns the shortest way to world Euler angles.</summary>
        public ValueTween<Quaternion> TweenRotate(Vector3 euler, float duration) => node.TweenRotate(Rotations.Euler(euler), duration);

        public ValueTween<Quaternion> TweenLocalRotate(Quaternion to, float duration) =>
            Tween.Rotation(() => node.LocalRotation, value => node.LocalRotation = value, to, duration).For(node);

        public ValueTween<Quaternion> TweenLocalRotate(Vector3 euler, float duration) =>
            node.TweenLocalRotate(Rotations.Euler(euler), duration);

        /// <summary>Counts the world Euler angles from their reading (0..360) to these, so full turns are made.</summary>
        public ValueTween<Vector3> TweenEuler(Vector3 to, float duration) =>
            Tween.Vector(() => node.Euler, value => node.Euler = value, to, duration).For(node);

        public ValueTween<Vector3> TweenLocalEuler(Vector3 to, float duration) =>
            Tween.Vector(() => node.LocalEuler, value => node.LocalEuler = value, to, duration).For(node);

        public PathTween TweenPath(IEnumerable<Vector3> waypoints, float duration, PathShape shape = PathShape.Curved) =>
            new(node, waypoints, duration, shape);
    }

    private static ValueTween<float> MoveAxis(Node node, int axis, float to, float duration) =>
        Tween.Float(() => node.Position[axis], value => node.Position = node.Position.WithElement(axis, value), to, duration).For(node);

    private static ValueTween<float> LocalMoveAxis(Node node, int axis, float to, float duration) => Tween
        .Float(() => node.LocalPosition[axis], value => node.LocalPosition = node.LocalPosition.WithElement(axis, value), to, duration)
        .For(node);

    private static ValueTween<float> ScaleAxis(Node node, int axis, float to, float duration) => Tween
        .Float(() => node.LocalScale[axis], value => node.LocalScale = node.LocalScale.WithElement(axis, value), to, duration)
        .For(node);
}
