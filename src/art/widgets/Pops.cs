namespace Art;

/// <summary>
/// How widgets come, go and call for attention. Each replaces the node's running tweens and ignores the time scale.
/// </summary>
public static class Pops
{
    public const float InSeconds = 0.32f;
    public const float OutSeconds = 0.18f;

    extension(IOwner widget)
    {
        /// <summary>Switches it on and grows it from nothing, with a little overshoot.</summary>
        public Tween PopIn(float delay = 0)
        {
            widget.Node.Active = true;
            return widget.Rescale(0, 1, InSeconds, Ease.OutBack).After(delay);
        }

        /// <summary>Shrinks it away and switches it off.</summary>
        public Tween PopOut(float delay = 0) =>
            widget.Rescale(widget.Node.LocalScale.X, 0, OutSeconds, Ease.InBack).After(delay)
                .Then(() => widget.Node.Active = false);

        /// <summary>Swells for a moment, as a counter does when it changes.</summary>
        public Tween Bump(float size = 1.25f) => widget.Rescale(size, 1, 0.28f, Ease.OutBack);

        /// <summary>Breathes until its tweens are cancelled.</summary>
        public Tween Pulse(float size = 1.06f) => widget.Rescale(1, size, 0.55f, Ease.InOutSine).PingPong();

        private Tween Rescale(float from, float to, float seconds, Ease ease)
        {
            widget.CancelTweens();
            return widget.Scaled(from).ScaleTo(to, seconds).Eased(ease).InRealTime();
        }
    }
}
