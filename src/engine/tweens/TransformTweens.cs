namespace Engine;

/// <summary>Tweens of a node's placement. A single-axis tween leaves the other two axes to whatever else moves them.</summary>
public static class TransformTweens
{
    extension(IOwner owner)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            owner.TweenValue(() => owner.Node.Position, position, seconds, value => owner.Node.Position = value);

        public Tween MoveTo(Axis axis, float position, float seconds) =>
            TweenAxis(owner, axis, position, seconds, () => owner.Node.Position, value => owner.Node.Position = value);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            owner.TweenValue(() => owner.Node.LocalPosition, position, seconds, value => owner.Node.LocalPosition = value);

        public Tween MoveLocalTo(Axis axis, float position, float seconds) =>
            TweenAxis(owner, axis, position, seconds, () => owner.Node.LocalPosition, value => owner.Node.LocalPosition = value);

        public Tween ScaleTo(float scale, float seconds) => owner.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            owner.TweenValue(() => owner.Node.LocalScale, scale, seconds, value => owner.Node.LocalScale = value);

        public Tween ScaleTo(Axis axis, float scale, float seconds) =>
            TweenAxis(owner, axis, scale, seconds, () => owner.Node.LocalScale, value => owner.Node.LocalScale = value);

        /// <summary>Turns the shortest way to a rotation in the world.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            TweenFrom(owner, 1, seconds, () => owner.Node.Rotation, (from, t) => owner.Node.Rotation = Turn(from, rotation, t));

        public Tween RotateTo(Vector3 euler, float seconds) => owner.RotateTo(Quaternion.Euler(euler), seconds);

        /// <summary>Turns the shortest way to a rotation within the parent.</summary>
        public Tween RotateLocalTo(Quaternion rotation, float seconds) => TweenFrom(
            owner, 1, seconds, () => owner.Node.LocalRotation, (from, t) => owner.Node.LocalRotation = Turn(from, rotation, t));

        public Tween RotateLocalTo(Vector3 euler, float seconds) => owner.RotateLocalTo(Quaternion.Euler(euler), seconds);

        /// <summary>Turns one local Euler angle the shortest way.</summary>
        public Tween RotateLocalTo(Axis axis, float degrees, float seconds) => TweenFrom(
            owner, 1, seconds, () => owner.Node.LocalEuler, (euler, t) =>
            {
                euler[(int)axis] += Maths.DeltaAngle(euler[(int)axis], degrees) * t;
                owner.Node.LocalEuler = euler;
            });

        /// <summary>Turns about an axis of the world by any angle, whole turns included.</summary>
        public Tween RotateBy(Vector3 axis, float degrees, float seconds) => TweenFrom(
            owner, degrees, seconds, () => owner.Node.Rotation,
            (from, angle) => owner.Node.Rotation = Quaternion.Around(axis, angle) * from);

        /// <summary>Turns about one of the node's own axes by any angle, whole turns included.</summary>
        public Tween RotateLocalBy(Vector3 axis, float degrees, float seconds) => TweenFrom(
            owner, degrees, seconds, () => owner.Node.LocalRotation,
            (from, angle) => owner.Node.LocalRotation = from * Quaternion.Around(axis, angle));
    }

    private static Tween TweenAxis(IOwner owner, Axis axis, float to, float seconds, Func<Vector3> read, Action<Vector3> write) =>
        owner.TweenValue(() => read()[(int)axis], to, seconds, value => write(read().WithElement((int)axis, value)));

    // Tweens an amount up from 0, and applies it to what was read when the tween began.
    private static Tween TweenFrom<T>(IOwner owner, float amount, float seconds, Func<T> read, Action<T, float> apply)
        where T : struct
    {
        T? start = null;
        return owner.TweenValue(0, amount, seconds, value => apply(start ??= read(), value));
    }

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
