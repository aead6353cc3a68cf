namespace Engine;

/// <summary>Delayed calls and tweens of plain values. The forms that take a function read their start when they begin.</summary>
public static class Tweens
{
    extension(IOwner owner)
    {
        public Tween Delay(float seconds, Action? action) => new Tween(owner, seconds, null, default, null).Then(action);

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            owner.TweenValue(() => from, to, seconds, apply);

        public Tween TweenValue(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
            owner.TweenValue(() => from, to, seconds, apply);

        public Tween TweenValue(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
            owner.TweenValue(() => from, to, seconds, apply);

        public Tween TweenValue(Color from, Color to, float seconds, Action<Color> apply) =>
            owner.TweenValue(() => from, to, seconds, apply);

        public Tween TweenValue(Func<float> from, float to, float seconds, Action<float> apply) =>
            new(owner, seconds, () => new Vector4(from()), new Vector4(to), value => apply(value.X));

        public Tween TweenValue(Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> apply) =>
            new(owner, seconds, () => from().AsVector4(), to.AsVector4(), value => apply(value.AsVector2()));

        public Tween TweenValue(Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> apply) =>
            new(owner, seconds, () => from().AsVector4(), to.AsVector4(), value => apply(value.AsVector3()));

        public Tween TweenValue(Func<Color> from, Color to, float seconds, Action<Color> apply) =>
            new(owner, seconds, () => from().ToVector(), to.ToVector(), value => apply(Color.FromVector(value)));

        /// <summary>
        /// Cancels every tween and delayed call of the owner's node and its components, but not of its children.
        /// </summary>
        public void CancelTweens(bool complete = false) => World.Current.Tweens.Cancel(owner.Node, complete);
    }
}
